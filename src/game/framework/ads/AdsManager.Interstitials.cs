using Rimshot.Services.Adverts;

namespace Rimshot.Game.Framework.Ads;

// Interstitials: who may ask for one, and the pause that lasts while it is open.
public sealed partial class AdsManager : IInterstitialListener
{
    private string _interstitialPlacement = "";
    private Action<bool>? _interstitialFinishEvent;
    private bool _hasShownInterstitial;

    /// <summary>Raised with the placement just before an interstitial is shown.</summary>
    public event Action<string>? InterstitialStartEvent;

    public event Action<string, AdInfo?>? InterstitialOpenedWithInfoEvent;

    public bool IsInterstitialReady => Adverts.Interstitial.IsReady;

    /// <summary>The placement of the interstitial that is opening or open, if there is one.</summary>
    public string? RunningInterstitial => _interstitialFinishEvent is null ? null : _interstitialPlacement;

    public void LoadInterstitial() => Adverts.Interstitial.Load();

    /// <summary>Shows one after <paramref name="delay"/> seconds of game time, if the end-level cool-down has run out by now.</summary>
    public void TryShowLevelEndInterstitial(float delay)
    {
        Log.Info("TryShowLevelEndInterstitial");
        if (endLevelTimeoutCounter.IsTimeOut())
            TarvTimer.DelayedCallback(delay, () => TryShowInterstitial(EndLevelInterstitialPlacement));
    }

    public void TryShowMidLevelInterstitial() => TryShowInterstitial(MidLevelInterstitialPlacement);

    /// <summary>The player has been idle. No cool-down stands in this advert's way.</summary>
    public void OnIdleTimerComplete()
    {
        var wasCounting = midLevelTimeoutCounter.IsStarted() && !midLevelTimeoutCounter.IsCompleted();
        if (wasCounting)
            PauseMidLevelInterstitial();
        TryShowInterstitial(IdleInterstitialPlacement, wasCounting ? CountAgainSoon : null);

        void CountAgainSoon() => TarvTimer.DelayedCallback(0.5f, midLevelTimeoutCounter.RestartTimer);
    }

    /// <param name="finishCallback">Runs whether or not an advert showed, unless a tester has switched interstitials off.</param>
    public void TryShowInterstitial(string placement, Action? finishCallback = null)
    {
        if (_debugOnlyForceDisableFS)
        {
            Log.Info("******** Force Disabled Interstitials.");
            return;
        }

        Log.Info($"TryShowInterstitial {placement}, ready: {IsInterstitialReady}");
        ShowInterstitial(placement, wasShown =>
        {
            if (wasShown)
                RestartEndLevelInterstitialTimer();
            finishCallback?.Invoke();
        });
    }

    /// <param name="callback">Runs exactly once, with whether the advert was shown.</param>
    public void ShowInterstitial(string placement, Action<bool>? callback)
    {
        if (!IsProperLevelForInterstitial())
        {
            callback?.Invoke(false);
            return;
        }

        if (!IsInterstitialReady)
        {
            Log.Info("ShowInterstitial is called but interstitial is not available");
            callback?.Invoke(false);
            return;
        }

        (_interstitialPlacement, _hasShownInterstitial, _interstitialFinishEvent) = (placement, false, callback);
        InterstitialStartEvent?.Invoke(placement);
        Adverts.Interstitial.Show();
    }

    void IInterstitialListener.OnReady() => Log.Info("InterstitialAdReadyEvent");

    void IInterstitialListener.OnLoadFailed(AdError error)
    {
        Log.Info($"InterstitialAdLoadFailedEvent {error.Code}");
        _hasShownInterstitial = false;
        Retry(LoadInterstitial);
    }

    void IInterstitialListener.OnOpened()
    {
        TimeScaleController.Required.Pause(this);
        Log.Info("InterstitialAdOpenedEvent");
    }

    void IInterstitialListener.OnOpened(AdInfo? info)
    {
        _hasShownInterstitial = true;
        InterstitialOpenedWithInfoEvent?.Invoke(_interstitialPlacement, info);
        Log.Info($"XJ: OnInterstitialOpened {_interstitialPlacement} {info}");
    }

    void IInterstitialListener.OnShowSucceeded() { }

    void IInterstitialListener.OnShowFailed(AdError error)
    {
        Log.Info($"InterstitialAdShowFailedEvent {error.Code}");
        _hasShownInterstitial = false;
        var placement = _interstitialPlacement;
        EndInterstitial();
        ShowFailedEvent?.Invoke(placement);
    }

    void IInterstitialListener.OnClicked() => Log.Info("InterstitialAdClickedEvent");

    void IInterstitialListener.OnClosed()
    {
        Log.Info("InterstitialAdClosedEvent");
        EndInterstitial();
    }

    private void EndInterstitial()
    {
        // Only the advert's own pause: one that someone else holds outlasts it.
        TimeScaleController.Required.Resume(this);
        Finish(ref _interstitialFinishEvent, _hasShownInterstitial);
        LoadInterstitial();
    }
}
