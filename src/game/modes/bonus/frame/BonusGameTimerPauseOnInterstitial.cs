/*
 * Turns advert and pause events into Pause and Resume calls on the shared countdown. An
 * interstitial's start holds it, and its opening or failure lets it go. The panel keeps one held
 * flag rather than a count, so the latest call decides.
 */
using Rimshot.Game.Modes.Bonus.Hud;
using Rimshot.Services.Adverts;

namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Holds the countdown while an interstitial is up or the game is paused.</summary>
public sealed class BonusGameTimerPauseOnInterstitial : Component
{
    private TimerPanel Timer => field ??= BonusGameHudProvider.Required.TimerPanel;

    /// <summary>
    /// Cached on first use, so OnDestroy unsubscribes from the same object that OnCreate subscribed
    /// to.
    /// </summary>
    private AdsManager Ads => field ??= AdsManager.Required;

    private GamePauseController Pauses => field ??= GamePauseController.Required;

    protected override void OnCreate()
    {
        Ads.InterstitialStartEvent += OnInterstitialStart;
        Ads.InterstitialOpenedWithInfoEvent += OnInterstitialOpened;
        Ads.ShowFailedEvent += OnShowFailed;
        Pauses.PauseStateChangedEvent += OnPauseStateChanged;
    }

    protected override void OnDestroy()
    {
        Ads.InterstitialStartEvent -= OnInterstitialStart;
        Ads.InterstitialOpenedWithInfoEvent -= OnInterstitialOpened;
        Ads.ShowFailedEvent -= OnShowFailed;
        Pauses.PauseStateChangedEvent -= OnPauseStateChanged;
    }

    private void OnInterstitialStart(string placement) => Timer.Pause();

    // The open advert holds game time still, and a resume waits for game time.
    private void OnInterstitialOpened(string placement, AdInfo? info) => Timer.Resume();

    /// <summary>
    /// Lifts the hold taken at the start when the show fails. The panel ignores a resume if its
    /// countdown was never started.
    /// </summary>
    private void OnShowFailed(string placement) => Timer.Resume();

    private void OnPauseStateChanged(bool isPaused)
    {
        if (isPaused)
            Timer.Pause();
        else
            Timer.Resume();
    }
}
