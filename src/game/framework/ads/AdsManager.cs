using Rimshot.Game.Framework.Startup;
using Rimshot.Services.Adverts;

namespace Rimshot.Game.Framework.Ads;

/// <summary>
/// The game's one door to the advert service. Callers decide when to ask for an advert; this class owns the gates that every request
/// passes, and passes the service's events on. This part holds the level gate, the cool-downs and the banner.
/// </summary>
public sealed partial class AdsManager(
    AdTimeoutCounter midLevelTimeoutCounter,
    AdTimeoutCounter endLevelTimeoutCounter,
    bool debugOnlyForceDisableFS = false) : Singleton<AdsManager>, IBannerListener
{
    public const string EndLevelInterstitialPlacement = "End_Level";
    public const string MidLevelInterstitialPlacement = "Mid_Level";
    public const string IdleInterstitialPlacement = "Idle_User";

    /// <summary>A length in seconds that no level reaches, so that mid-level adverts and natural breaks never come due.</summary>
    private const float Never = 100_000_000;

    private const float SecondsBetweenLoads = 3;

    private bool _debugOnlyForceDisableFS = debugOnlyForceDisableFS;
    private int _minInterstitialLevel = 3;
    private bool _isMidLevelTimerDisabled;
    private bool _isMidLevelTimerDisabledPermanently;

    /// <summary>Raised with the placement when an interstitial or a video that was announced fails to show, after its callback.</summary>
    public event Action<string>? ShowFailedEvent;

    public static bool IsMidLevelTimerOverridden => FeatureSwitches.MidLevelTimerOverride.IsOn;

    public AdTimeoutCounter MidLevelTimeoutCounter => midLevelTimeoutCounter;

    private static IAdverts Adverts => Platform.Adverts;

    public int GetStartingLevel() => GameConfig.InterstitialLevels;

    public int GetCurrentLevel() => GameManager.Required.GetMainGameCurrentLevel();

    public bool IsProperLevelForInterstitial() => GetCurrentLevel() >= _minInterstitialLevel;

    public void RestartEndLevelInterstitialTimer() => endLevelTimeoutCounter.RestartTimer();

    public void PauseMidLevelInterstitial() => midLevelTimeoutCounter.PauseTimer();

    public void SetIsMidLevelTimerDisabled(bool isDisabled) => _isMidLevelTimerDisabled = isDisabled;

    public void SetIsMidLevelTimerDisabledPermanently(bool isDisabled) => _isMidLevelTimerDisabledPermanently = isDisabled;

    public void LoadBanner() => Adverts.Banner.Load();

    void IBannerListener.OnLoaded() => Log.Info("BannerAdLoadedEvent");

    void IBannerListener.OnLoadFailed(AdError error)
    {
        Log.Info($"BannerAdLoadFailedEvent {error.Code}");
        Retry(LoadBanner);
    }

    void IBannerListener.OnClicked() => Log.Info("BannerAdClickedEvent");

    void IBannerListener.OnScreenPresented() => Log.Info("BannerAdScreenPresentedEvent");

    void IBannerListener.OnScreenDismissed() => Log.Info("BannerAdScreenDismissedEvent");

    void IBannerListener.OnLeftApplication() => Log.Info("BannerAdLeftApplicationEvent");

    protected override void OnCreate()
    {
        base.OnCreate();
        _debugOnlyForceDisableFS |= TestSelectCohortsController.NoInterstitial;
        _minInterstitialLevel = GameConfig.InterstitialLevels;
        Listen(this);
    }

    protected override void OnFirstFrame()
    {
        if (IsMidLevelTimerOverridden)
            GameConfig.InterstitialTimer = Never;
        midLevelTimeoutCounter.SetTimer(GameConfig.InterstitialTimer);

        var gameManager = GameManager.Required;
        gameManager.LevelStartEvent += OnLevelStart;
        gameManager.LevelStartEvent += CheckToStartEndLevelTimer;
        gameManager.LevelCompletedEvent += _ => PauseMidLevelInterstitial();
        gameManager.LevelFailEvent += _ => PauseMidLevelInterstitial();

        LoadBanner();
        LoadInterstitial();
        midLevelTimeoutCounter.AdTimerCompleteEvent += OnMidLevelTimerComplete;
    }

    protected override void OnDestroySpecific() => Listen(null);

    private static void Listen(AdsManager? listener)
    {
        Adverts.RewardedVideo.Listener = listener;
        Adverts.Interstitial.Listener = listener;
        Adverts.Banner.Listener = listener;
    }

    /// <summary>Empties the slot first, so that the callback runs once only and may itself ask for the next advert.</summary>
    private static void Finish(ref Action<bool>? slot, bool result)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke(result);
    }

    private void Retry(Action load) => Tween.After(this, SecondsBetweenLoads, load).Unscaled();

    private void OnLevelStart(int levelIndex) => TryStartMidLevelTimer();

    private void TryStartMidLevelTimer()
    {
        if (IsProperLevelForInterstitial() && !_isMidLevelTimerDisabled && !_isMidLevelTimerDisabledPermanently)
            midLevelTimeoutCounter.RestartTimer();
    }

    private void CheckToStartEndLevelTimer(int levelIndex)
    {
        if (!IsProperLevelForInterstitial())
            return;
        GameManager.Required.LevelStartEvent -= CheckToStartEndLevelTimer;
        RestartEndLevelInterstitialTimer();
    }

    private void OnMidLevelTimerComplete()
    {
        if (!ABTesting.IsNoMidLevelFS)
            TryShowMidLevelInterstitial();
    }
}
