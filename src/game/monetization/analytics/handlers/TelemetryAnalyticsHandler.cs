/*
 * Lets a single instance report: OnCreate claims the place kept in the launch state, and a later
 * instance destroys its own object. The one that claims it subscribes to the level events of the
 * AnalyticsManager beside it and to the providers, popups and adverts. Level events go out at once
 * as custom events, and for classic levels also as progression calls, which After delays. Without
 * a created SDK nothing is subscribed, so the component stays idle.
 */
using Rimshot.Game.Framework.Config.Remote;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Match.Settings;
using Rimshot.Game.Monetization.Analytics.Figures;
using Rimshot.Game.Monetization.Analytics.Flow;
using Rimshot.Game.Monetization.Analytics.Lifetime;
using Rimshot.Game.Progression.Experience;
using Rimshot.Services.Analytics;

namespace Rimshot.Game.Monetization.Analytics.Handlers;

/// <summary>
/// Reports to the analytics service, on installs that start-up gave a client. This part holds the wiring and the level events. Reports
/// are built on the names as they are spelt here, misspellings included.
/// </summary>
public sealed partial class TelemetryAnalyticsHandler(
    ShopPopup shopPopup,
    SettingsPopup settingsPopup,
    MainMenuPopup mainMenuPopup,
    PlayerXpManager playerXpManager,
    ResourceFlowAnalytics resourceFlowAnalytics) : Component, IAnalyticsHandler
{
    public const string StartKey = "Level_Start";
    public const string FailedKey = "Level_Fail";
    public const string CompleteKey = "Level_Compete";
    public const string CohortKey = "Cohort";
    public const string CurrentCoinsKey = "CurrentCoins";
    public const string CurrentLevelKey = "CurrentLevel";
    public const string TotalPlaytimeKey = "TotalPlaytime";
    public const string TotalInGameTimeKey = "TotalInGameTime";
    public const string EnemyHitCountKey = "EnemyHitCount";
    public const string ShootCountKey = "ShootCount";
    public const string DurationKey = "Duration";
    public const string ShopButtonClickKey = "Shop";
    public const string LevelShortName = "ShortName";

    /// <summary>
    /// Looked up on each use, and so are the properties below: an event carries the values of the
    /// moment it is built.
    /// </summary>
    private static IAnalytics Service => Platform.Analytics;

    private static bool IsClassicLevel => GameManager.Required.IsClassicLevel;

    private static (string, AnalyticsValue) Cohort => (CohortKey, (int)UserDataProvider.Cohorts);

    private static (string, AnalyticsValue) Coins => (CurrentCoinsKey, UserDataProvider.CurrentCoins);

    private static (string, AnalyticsValue) InGameTime => (TotalInGameTimeKey, InGameTimeProvider.Required.TotalInGameTime);

    /// <summary>
    /// Shared by the level events and the trails. Events that need fewer fields pick them singly.
    /// </summary>
    private static (string, AnalyticsValue)[] Common => [Cohort, Coins, InGameTime];

    /// <summary>
    /// Valid at a level's end, because the throws, hits and duration keep their values until the
    /// next level start zeroes them.
    /// </summary>
    private static (string, AnalyticsValue)[] LevelFigures =>
    [
        (EnemyHitCountKey, ShootInfoProvider.Required.EnemyHitCount),
        (ShootCountKey, ShootInfoProvider.Required.ShootCount),
        (DurationKey, PlaytimeProvider.Required.CurrentLevelDuration),
    ];

    /// <summary>
    /// Counts from 1, so index 0 gives "Level_1". No mode prefix is needed, as only classic levels
    /// use it here.
    /// </summary>
    public static string GetLevelId(int levelIndex) => $"Level_{levelIndex + 1}";

    /// <summary>
    /// An empty or null prefix becomes "Classic", so that ShortName is never blank.
    /// </summary>
    public static string GetMiniGamePrefix() => GameManager.Required.MiniGamePrefix is { Length: > 0 } prefix ? prefix : "Classic";

    public void OnLevelStart(int levelIndex)
    {
        // The mode is checked now and not when the delayed call runs, by which time another mode
        // could be on. The custom event below does not wait and so goes out first.
        if (IsClassicLevel)
            After(1, () => Service.StartProgression(GetLevelId(levelIndex)));
        SendLevelEvent(StartKey, levelIndex);
    }

    /// <summary>
    /// Progression is only for classic levels, but the custom event with the level's figures is
    /// sent for every mode.
    /// </summary>
    public void OnLevelFailed(int levelIndex)
    {
        if (IsClassicLevel)
            FinishProgression(levelIndex, isSuccessful: false);
        SendLevelEvent(FailedKey, levelIndex, LevelFigures);
    }

    public void OnLevelComplete(int levelIndex)
    {
        if (IsClassicLevel)
        {
            FinishProgression(levelIndex, isSuccessful: true);
            // One second against the half second in FinishProgression, so the level is finished
            // before the level-up is reported. Index 4 is reported as level 5.
            After(1, () => Service.LevelUp(levelIndex + 1));
        }

        // Experience is added for wins only; a failed level sends just the shared figures.
        SendLevelEvent(CompleteKey, levelIndex, [.. LevelFigures, ("XPInLevel", playerXpManager.CollectedXpInLevel)]);
    }

    /// <summary>
    /// Takes one of three ways: give way to an instance that already holds the place, claim it and
    /// subscribe, or do nothing because there is no SDK.
    /// </summary>
    protected override void OnCreate()
    {
        var active = Launch.State<ActiveHandler>();
        if (active.Instance.Exists())
        {
            // False when a second instance wakes, and true only if the holder itself is created
            // again. It is sent before the object is destroyed.
            Service.SetUserCardValue("MultiAwake", active.Instance == this);
            SceneObject.Destroy();
        }
        else if (TelemetryCreator.IsTelemetrySDKCreated)
        {
            // Set before subscribing, so that any instance created later finds the place taken.
            active.Instance = this;
            Subscribe();
        }
    }

    /// <summary>
    /// The figures stand between the common fields and the level's own. A level start passes none,
    /// so its event has only the common fields, the level counted from 1 and the mode's name.
    /// </summary>
    private static void SendLevelEvent(string name, int levelIndex, params ReadOnlySpan<(string, AnalyticsValue)> figures) =>
        Service.CustomEvent(name, [.. Common, .. figures, (CurrentLevelKey, levelIndex + 1), (LevelShortName, GetMiniGamePrefix())]);

    private void Subscribe()
    {
        FirstRunEventProvider.Required.FirstRunEvent += OnFirstRun;
        // The manager must be on the same object. It brings the three level methods above into
        // play.
        Require<AnalyticsManager>().Subscribe(this);
        UserDataProvider.Required.UserDataUpdatedEvent += WriteUserCard;
        SessionDataProvider.Required.SessionDataUpdatedEvent += SendSession;

        var ads = AdsManager.Required;
        ads.InterstitialOpenedWithInfoEvent += (placement, info) => SendAdvert("InterstitialShown", placement, info);
        // No info is available before the video is shown, so the country and revenue come only
        // with "RvCompleted".
        ads.BeforeRVShownEvent += placement => SendAdvert("RvShown", placement, info: null);
        ads.RVRewardedWithInfoEvent += (placement, info) => SendAdvert("RvCompleted", placement, info);

        ShootInfoProvider.Required.BallCorrectShotEvent += range => Service.CustomEvent("BasketGoal", Cohort, ("Range", range));
        shopPopup.CoinGiftEvent += reward => Service.CustomEvent("CoinGift", Cohort, Coins, ("Reward", reward));
        settingsPopup.HapticToggleValueChangedEvent += isOn => Service.CustomEvent("Haptic", Cohort, ("IsOn", isOn));
        settingsPopup.SfxToggleValueChangedEvent += isOn => Service.CustomEvent("Sound", Cohort, ("IsOn", isOn));
        mainMenuPopup.ShopButtonClickedEvent += () => Service.CustomEvent(ShopButtonClickKey, Cohort);

        EventDistribution.Required.EntryEvent += trail => SendTrail("EED", trail);
        EventDistribution.Required.ExitEvent += trail => SendTrail("XED", trail);
        resourceFlowAnalytics.ResourceFlowInfoEvent += SendResourceFlow;
    }

    private void FinishProgression(int levelIndex, bool isSuccessful)
    {
        // Read before the wait: a new level that starts within that half second sets the duration
        // back to 0.
        var duration = PlaytimeProvider.Required.CurrentLevelDuration;
        After(0.5f, () => Service.FinishProgression(GetLevelId(levelIndex), duration, isSuccessful));
    }

    /// <summary>Unlike <see cref="Component.CallLater"/>, the call is dropped when this object is switched off.</summary>
    private void After(float seconds, Action send)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // Both the seconds and the call are captured from After, so several delayed calls can
            // wait side by side.
            yield return Wait.Seconds(seconds);
            send();
        }
    }

    /// <summary>
    /// A holder object, so that the launch state has something to keep before any instance has
    /// claimed the place.
    /// </summary>
    private sealed class ActiveHandler
    {
        public TelemetryAnalyticsHandler? Instance { get; set; }
    }
}
