/*
 * Animates the score board of a break and reports how the break ended through
 * BreakShowFinishedEvent. OnShow builds the entrance and picks one of two endings: a short wait
 * that reports WatchAd, or StartCountdown, which runs the ticket timer. An expired timer reports
 * WatchAd, while a used ticket stops the timer and reports SkipAd a little later. The popup does
 * not hide itself when it reports, so a listener has to call Hide.
 */
using Rimshot.Game.Monetization.Adverts.Countdown;

namespace Rimshot.Game.Monetization.Adverts.Breaks;

/// <summary>The two lines of a side on the break's score board.</summary>
public sealed record NaturalBreakSide(Label Name, Label Score);

/// <summary>Shows the score for a moment. In its ticket variant a countdown follows, during which a ticket skips the advert.</summary>
/// <param name="canvasGroup">Fades and scales the whole popup, from and to <paramref name="startScale"/>.</param>
public sealed class NaturalBreakPopup(
    CanvasGroup canvasGroup,
    Transform content,
    Transform withSkipAdTutorialPosition,
    NaturalBreakSide player,
    NaturalBreakSide opponent,
    MidLevelAdProgressGroupHandler progressGroupHandler,
    float startScale,
    float duration = 0.4f,
    float ticketTimerDuration = 4) : AbstractPopup
{
    private const float ScorePopSeconds = 0.3f;

    /// <summary>
    /// Null until the first countdown and again once one has ended. After a ticket it holds the
    /// paused timer until EndCountdown clears it.
    /// </summary>
    private TarvTimer? _ticketTimer;
    private Tween? _showSequence;
    private Tween? _hideSequence;

    public event Action<NaturalBreakPopupResults>? BreakShowFinishedEvent;

    public float TicketTimerDuration => ticketTimerDuration;

    public static bool ShouldShowTicketTimer() =>
        FeatureSwitches.BreakTicketTimer.IsOn || NaturalBreakPopupManager.IsInTicketNaturalBreakPopupAB();

    public void SetOpponentName(string name) => opponent.Name.Text = name;

    public void SetScores(string playerScore, string opponentScore) =>
        (player.Score.Text, opponent.Score.Text) = (playerScore, opponentScore);

    public void SetWithSkipAdPosition() => content.LocalPosition = withSkipAdTutorialPosition.LocalPosition;

    public void ResetToDefaultPosition() => content.LocalPosition = Vector3.Zero;

    public void CreateTicketTimer()
    {
        // The callbacks capture the local, not the field, so they keep reading their own timer
        // whatever happens to the field. With the default 4 s and an update each second, the first
        // update gives 0.25 on the bar and 3 as the number. Rounding absorbs a late tick, so 2.98
        // s left still reads as 3.
        var timer = _ticketTimer =
            new TarvTimer(ticketTimerDuration, delay: 0, repeatCount: 0, updateEventInterval: 1, isTimeScaleIndependent: true);
        timer.OnUpdate(() =>
        {
            progressGroupHandler.SetProgressValue(timer.NormalizedElapsedTime);
            progressGroupHandler.OnTimerUpdated((int)MathF.Round(timer.LeftTime));
        });
        timer.OnComplete(() =>
        {
            // Fills the bar explicitly, so it ends full even if no update lands on the last
            // instant.
            progressGroupHandler.SetProgressValue(1);
            EndCountdown(NaturalBreakPopupResults.WatchAd);
        });
        timer.Start();
    }

    public void OnTicketUsed()
    {
        // The timer has to stop here, or it could run out during the 1.5 s delay and report
        // WatchAd before SkipAd.
        _showSequence?.Kill();
        _ticketTimer?.Pause();
        TarvTimer.DelayedCallback(1.5f, () => EndCountdown(NaturalBreakPopupResults.SkipAd), isTimeScaleIndependent: true);
    }

    protected override void OnCreate() => progressGroupHandler.TicketUsedEvent += OnTicketUsed;

    protected override void OnShow()
    {
        // A hide still running would switch the object off on completion, just after it was shown
        // again.
        _hideSequence?.Kill();
        SceneObject.SetActive(true);
        (canvasGroup.Transform.LocalScale, canvasGroup.Alpha) = (new Vector3(startScale), 0);
        player.Score.Transform.LocalScale = opponent.Score.Transform.LocalScale = Vector3.Zero;

        var sequence = Tween.Sequence(this)
            .Then(canvasGroup.Transform.ScaleTo(1, duration).Eased(Ease.OutBack))
            .With(canvasGroup.FadeTo(1, duration))
            .Then(opponent.Score.Transform.ScaleTo(1, ScorePopSeconds).Eased(Ease.OutBack))
            .Then(player.Score.Transform.ScaleTo(1, ScorePopSeconds).Eased(Ease.OutBack));
        // The countdown needs both the switch and the ticket gift. By default the entrance takes
        // 0.4 + 0.3 + 0.3 = 1 s, so the result comes after 2.2 s without a countdown and about 5 s
        // with one.
        _showSequence = ShouldShowTicketTimer() && PlayerTicketTutorialManager.Required.IsGiftGiven
            ? sequence.OnComplete(StartCountdown)
            : sequence.Wait(1.2f).OnComplete(() => BreakShowFinishedEvent?.Invoke(NaturalBreakPopupResults.WatchAd));
        // Play is slowed while the break is up. In scaled time at 0.25, the 2.2 s would stretch to
        // 8.8 s.
        _showSequence.Unscaled();
        EventDistribution.Instance?.AddPlacement(DistributionPlacements.NtrBrk);
    }

    protected override void OnHide() => _hideSequence = Tween.Sequence(this)
        .Then(canvasGroup.Transform.ScaleTo(startScale, duration).Eased(Ease.InBack))
        .With(canvasGroup.FadeTo(0, duration))
        .OnComplete(() => SceneObject.SetActive(false));

    private void StartCountdown()
    {
        progressGroupHandler.Reset();
        progressGroupHandler.Show();
        CreateTicketTimer();
    }

    private void EndCountdown(NaturalBreakPopupResults result)
    {
        progressGroupHandler.Hide();
        BreakShowFinishedEvent?.Invoke(result);
        _ticketTimer = null;
    }
}
