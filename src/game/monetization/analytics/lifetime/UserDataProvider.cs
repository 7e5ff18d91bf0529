/*
 * Builds a UserData snapshot from its own advert totals, the other counters and the resource
 * amounts, and hands it to listeners of UserDataUpdatedEvent. Handlers subscribed in OnCreate
 * change a figure first and then call DispatchUserDataUpdatedEvent, which saves, rebuilds the
 * snapshot and reports it unless the last report is too recent. The first frame fills in the level
 * and the amounts, which are not among the saved fields, without raising the event.
 */
using Rimshot.Game.Monetization.Analytics.Figures;
using Rimshot.Game.Monetization.Analytics.Flow;
using Rimshot.Services.Adverts;
using TarvGames.Analytics;
using TarvGames.DataProviders;

namespace Rimshot.Game.Monetization.Analytics.Lifetime;

/// <summary>Gathers the lifetime figures for the user card. Every change is saved, but reported at most once in two seconds.</summary>
public sealed class UserDataProvider(
    LevelManager levelManager,
    CalendarDaysVisited calendarDaysVisited,
    TotalPlayedSessionCounter totalPlayedSessionCounter,
    LevelWinInfoProvider levelWinInfoProvider,
    ResourceFlowAnalytics resourceFlowAnalytics) : SerializableSingleBehaviour<UserDataProvider>(new(
        PreferenceKey.UserDataKey,
        nameof(_totalInterstitialImpression),
        nameof(_totalRVImpression),
        nameof(_totalRVCompleted),
        nameof(_totalAdRevenue)))
{
    public const float DispatchCooldownDuration = 2;

    /// <summary>
    /// Not saved: it is refilled from the resource handlers on the first frame and then kept up to
    /// date by each resource flow.
    /// </summary>
    private readonly OrderedDictionary<ResourceType, int> _resourceTypeToAmount = [];
    private int _totalInterstitialImpression;
    private int _totalRVImpression;
    private int _totalRVCompleted;
    private float _totalAdRevenue;
    private UserData _userData;
    /// <summary>
    /// In seconds of RealtimeSinceStartup, moved only when a report goes out. It begins at 0, so
    /// changes in the first two seconds of that clock are not reported.
    /// </summary>
    private double _previousDispatchTime;

    public event Action<UserData>? UserDataUpdatedEvent;

    public static ABCohort Cohorts => ABTesting.Cohorts;

    public static int CurrentCoins => PlayerCoinManager.Required.TotalCoins;

    public static int TotalPlaytime => PlaytimeProvider.Required.TotalPlaytime;

    /// <summary>The main game's level number. It moves on as soon as a level is won.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>Whether an amount has changed since <see cref="ResetIsAnyResourceChanged"/>.</summary>
    public bool IsAnyResourceChanged { get; private set; }

    public static double RealtimeSinceStartup() => Time.RealNow;

    public void ResetIsAnyResourceChanged() => IsAnyResourceChanged = false;

    /// <summary>
    /// The numbers are copied, but the dictionary is handed over as it is, so amounts noted later
    /// also show in a UserData passed out earlier.
    /// </summary>
    public void UpdateUserData() => _userData = new UserData(
        (int)Cohorts,
        CurrentLevel,
        TotalPlaytime,
        InGameTimeProvider.Required.TotalInGameTime,
        _totalInterstitialImpression,
        _totalRVImpression,
        _totalRVCompleted,
        _totalAdRevenue,
        calendarDaysVisited.DaysVisited,
        totalPlayedSessionCounter.SessionsPlayed,
        levelWinInfoProvider.LevelStartCount,
        levelWinInfoProvider.LevelWinCount,
        levelWinInfoProvider.LevelLoseCount,
        _resourceTypeToAmount);

    public void DispatchUserDataUpdatedEvent()
    {
        Save();
        UpdateUserData();
        var now = RealtimeSinceStartup();
        // After a report at 10.0, a change at 11.5 stops here and one at 12.5 is reported with
        // both changes in it. No timer sends a held-back change: it waits for the next change
        // after the cooldown. A gap of exactly 2 is still too short.
        if (now - _previousDispatchTime <= DispatchCooldownDuration)
            return;
        _previousDispatchTime = now;
        UserDataUpdatedEvent?.Invoke(_userData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var ads = AdsManager.Required;
        ads.InterstitialOpenedWithInfoEvent += (_, info) => CountAdvert(ref _totalInterstitialImpression, info);
        // Passes no info, so a rewarded video adds no revenue when shown, only when its reward
        // comes.
        ads.BeforeRVShownEvent += _ => CountAdvert(ref _totalRVImpression, info: null);
        ads.RVRewardedWithInfoEvent += (_, info) => CountAdvert(ref _totalRVCompleted, info);
        PlayerCoinManager.Required.CoinUpdatedEvent += DispatchUserDataUpdatedEvent;
        levelManager.LevelUpEvent += OnLevelUp;
        calendarDaysVisited.DaysVisitedChangedEvent += DispatchUserDataUpdatedEvent;
        resourceFlowAnalytics.ResourceFlowInfoEvent += OnResourceFlow;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CurrentLevel = levelManager.CurrentLevel;
        resourceFlowAnalytics.IterateResourceHandlers(handler => NoteAmount(handler.ResourceType, handler.GetCurrentAmount()));
        UpdateUserData();
    }

    protected override void OnDestroySpecific() => Save();

    /// <summary>
    /// Works on the field passed by ref, so the total is up to date before the dispatch saves it.
    /// Missing info adds 0 to the revenue.
    /// </summary>
    private void CountAdvert(ref int counter, AdInfo? info)
    {
        counter++;
        _totalAdRevenue += (float)(info?.Revenue ?? 0);
        DispatchUserDataUpdatedEvent();
    }

    private void OnLevelUp(int nextIndex)
    {
        // The event carries a zero-based index: 4 makes the current level 5.
        CurrentLevel = nextIndex + 1;
        DispatchUserDataUpdatedEvent();
    }

    private void OnResourceFlow(ResourceFlowInfo flow)
    {
        NoteAmount(flow.ResourceType, resourceFlowAnalytics.GetResourceAmount(flow.ResourceType));
        DispatchUserDataUpdatedEvent();
    }

    /// <summary>
    /// Raises the flag on each call without comparing amounts, so the first frame's reading raises
    /// it too.
    /// </summary>
    private void NoteAmount(ResourceType type, int amount) => (IsAnyResourceChanged, _resourceTypeToAmount[type]) = (true, amount);
}
