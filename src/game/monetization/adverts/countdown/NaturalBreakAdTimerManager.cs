/*
 * Follows the mid-level advert's counter and drives the progress group from it. The counter
 * decides when the group appears and supplies the numbers, while a separate real-time timer fills
 * the bar. A restart of the counter resets the group at once, a pause resets it in the late frame,
 * and a used ticket pauses the counter but cancels that reset. SetUp makes the timer and
 * subscribes, so with the switch off none of this runs.
 */
namespace Rimshot.Game.Monetization.Adverts.Countdown;

/// <summary>Shows the countdown in the last seconds of the mid-level advert's counter, to a player who knows about tickets.</summary>
/// <param name="delayAfterLevelStart">The countdown never shows sooner than this, however short the counter.</param>
public sealed class NaturalBreakAdTimerManager(
    MidLevelAdProgressGroupHandler progressGroupHandler,
    float adUiTimerDuration = 5,
    float delayAfterLevelStart = 1) : Component
{
    private TarvTimer? _uiTimer;
    private Tween? _adProgressBarShowTween;
    private bool _isUIShown;
    /// <summary>
    /// Raised by a pause of the counter and read in OnLateFrame, which leaves OnTicketUsed the rest
    /// of the frame to withdraw it.
    /// </summary>
    private bool _isResetDue;

    private static AdTimeoutCounter Counter => AdsManager.Required.MidLevelTimeoutCounter;

    public static bool IsInAB() => FeatureSwitches.MidLevelCountdown.IsOn;

    public void CreateUITimer()
    {
        var timer = _uiTimer =
            new TarvTimer(adUiTimerDuration, delay: 0, repeatCount: 0, updateEventInterval: 1, isTimeScaleIndependent: true);
        timer.OnUpdate(() => progressGroupHandler.SetProgressValue(timer.NormalizedElapsedTime)).OnComplete(() =>
        {
            progressGroupHandler.SetProgressValue(1);
            progressGroupHandler.Hide();
        });
    }

    public void ShowTimerUI()
    {
        // Leaves _isUIShown false, so the next counter update tries again and the countdown can
        // still appear once the gift is given.
        if (!PlayerTicketTutorialManager.Required.IsGiftGiven)
            return;
        _isUIShown = true;
        _adProgressBarShowTween = progressGroupHandler.Show();
        progressGroupHandler.SetProgressValue(0);
        _uiTimer?.Restart();
    }

    public void Reset()
    {
        _isUIShown = _isResetDue = false;
        _uiTimer?.Pause();
        progressGroupHandler.Reset();
        _adProgressBarShowTween?.Kill();
        progressGroupHandler.Hide();
    }

    public void MidLevelAdTimerUpdated()
    {
        var left = Counter.LeftTime;
        if (!_isUIShown && left <= adUiTimerDuration && Counter.ElapsedTime >= delayAfterLevelStart)
            ShowTimerUI();
        // Adding 0.8 before truncating moves each change to 0.2 s above the whole second: 2.3 s
        // left gives 3, 2.1 gives 2, and 0 appears below 0.2.
        progressGroupHandler.OnTimerUpdated((int)(left + 0.8f));
    }

    /// <summary>Resets at the end of the frame, unless a ticket paused the counter: then the group hides itself later.</summary>
    public void MidLevelAdTimerPaused() => _isResetDue = true;

    public void MidLevelAdTimerRestarted() => Reset();

    public void OnTicketUsed()
    {
        // Pausing the counter can raise its paused event and so mark a reset as due. The flag must
        // therefore be cleared after this call, or the group would vanish in the same frame.
        AdsManager.Required.PauseMidLevelInterstitial();
        _isResetDue = false;
        _uiTimer?.Pause();
    }

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    protected override void OnLateFrame()
    {
        if (_isResetDue)
            Reset();
    }

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (!IsInAB())
            yield break;

        CreateUITimer();
        Counter.AdTimerUpdatedEvent += MidLevelAdTimerUpdated;
        Counter.AdTimerPausedEvent += MidLevelAdTimerPaused;
        Counter.AdTimerRestartedEvent += MidLevelAdTimerRestarted;
        progressGroupHandler.TicketUsedEvent += OnTicketUsed;
    }
}
