/*
 * Runs at most one break per level, started by the first basket of the player's ball after the
 * level has lasted longer than GameConfig.InterstitialTimer. OnBasket claims the break, and a
 * routine then checks that the game is still on, fills in the popup and slows play. When the popup
 * reports its result, OnBreakFinished hides it, releases the slow motion and, if no ticket was
 * used, may ask for the interstitial.
 */
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Monetization.Adverts.Breaks;

/// <summary>Puts the mid-level advert where it hurts least: after the player's first basket once the level has run a while.</summary>
public sealed class NaturalBreakPopupManager(
    NaturalBreakPopup naturalBreakPopup,
    BallController playerBall,
    PlayerScoreManager playerScoreManager,
    PlayerScoreManager botScoreManager,
    CharacterNameChangerWithRank botNameChanger,
    float timeScale = 0.25f) : Component
{
    private readonly SlowPlay _slowPlay = new(timeScale);
    private float _levelStartTime;
    private bool _isBreakAlreadyShown;

    /// <summary>Whether the breaks replace the advert service's own mid-level counter, which then never runs.</summary>
    public static bool IsMidLevelTimerStopped => FeatureSwitches.MidLevelTimerStop.IsOn;

    public static bool IsInAB() => true;

    public static bool IsInTicketNaturalBreakPopupAB() => FeatureSwitches.TicketBreak.IsOn;

    /// <summary>
    /// Swaps the hold between a full stop and the break's own pace. Without the IsShown check, a
    /// pause outside a break would take a hold that only OnBreakFinished releases.
    /// </summary>
    public void OnPauseStateChanged(bool isPaused)
    {
        if (naturalBreakPopup.IsShown)
            _slowPlay.HoldAt(isPaused ? 0 : timeScale);
    }

    protected override void OnCreate()
    {
        AdsManager.Required.SetIsMidLevelTimerDisabledPermanently(IsMidLevelTimerStopped);
        // Measured in unscaled time, so slow motion or a pause doesn't postpone the break.
        GameManager.Required.LevelStartEvent += _ => (_levelStartTime, _isBreakAlreadyShown) = (Time.UnscaledNow, false);
        playerBall.PassedThroughBasketEvent += OnBasket;
        naturalBreakPopup.BreakShowFinishedEvent += OnBreakFinished;

        // Only the tutorial on the ticket countdown pauses the game during a break.
        if (NaturalBreakPopup.ShouldShowTicketTimer())
            GamePauseController.Required.PauseStateChangedEvent += OnPauseStateChanged;
    }

    private void OnBasket()
    {
        if (_isBreakAlreadyShown || Time.UnscaledNow - _levelStartTime <= GameConfig.InterstitialTimer)
            return;
        // Set before the routine starts, so a second basket can't start another. The break counts
        // as used even if the routine then finds the level over.
        _isBreakAlreadyShown = true;
        StartRoutine(ShowUnlessLevelIsOver());
    }

    private IEnumerator<Wait> ShowUnlessLevelIsOver()
    {
        // The basket may itself end the level, so the check waits a frame for that to show in
        // IsGameStarted.
        yield return Wait.NextFrame;
        if (!GameManager.Required.IsGameStarted)
            yield break;

        naturalBreakPopup.SetOpponentName(botNameChanger.Name);
        naturalBreakPopup.SetScores($"{playerScoreManager.GetScore()}", $"{botScoreManager.GetScore()}");
        // Real time again: at a scale of 0.25, a scaled delay of 0.15 s would last 0.6 s.
        TarvTimer.DelayedCallback(0.15f, naturalBreakPopup.Show, isTimeScaleIndependent: true);
        _slowPlay.Hold();
    }

    private void OnBreakFinished(NaturalBreakPopupResults result)
    {
        naturalBreakPopup.Hide();
        _slowPlay.Release();
        if (result == NaturalBreakPopupResults.WatchAd && !ABTesting.IsNoMidLevelFS)
            AdsManager.Required.TryShowMidLevelInterstitial();
    }
}
