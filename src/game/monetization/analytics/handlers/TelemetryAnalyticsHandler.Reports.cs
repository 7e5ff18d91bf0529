/*
 * Turns the figures of the providers into custom events and user card values. Subscribe hooks
 * these methods to the providers' events, so each runs when its provider has something to tell.
 * They keep no state of their own, but WriteUserCard clears the provider's flag for changed
 * resources. Values come partly from the argument and partly from the game at the moment of
 * sending, which matters where the argument describes an earlier session.
 */
using Rimshot.Game.Monetization.Analytics.Figures;
using Rimshot.Game.Monetization.Analytics.Flow;
using Rimshot.Game.Monetization.Analytics.Lifetime;
using Rimshot.Services.Adverts;
using Rimshot.Services.Analytics;

namespace Rimshot.Game.Monetization.Analytics.Handlers;

// What the providers' figures look like as events and on the user card.
public sealed partial class TelemetryAnalyticsHandler
{
    /// <summary>Ready for <see cref="SessionExitProvider.SessionExitAnalyticEvent"/>, which this build does not report.</summary>
    public static void SendSessionExit(SessionExitData exit) => Service.CustomEvent(
        "SessionExit",
        (CohortKey, exit.Cohorts),
        (CurrentLevelKey, exit.CurrentLevel),
        ("Location", exit.Location),
        ("WhatHappened", exit.WhatHappened),
        ("HappenedAgo", exit.HappenedAgo));

    /// <summary>
    /// Unsubscribes before sending, so one subscription yields at most one report.
    /// </summary>
    private static void OnFirstRun()
    {
        FirstRunEventProvider.Required.FirstRunEvent -= OnFirstRun;
        Service.CustomEvent("FirstRun", Cohort);
    }

    /// <summary>
    /// Describes the previous session, as the next one starts. Only InGameTime is read now; the
    /// cohort, the coins and the rest are as they were stored.
    /// </summary>
    private static void SendSession(SessionData session) => Service.CustomEvent(
        "Session",
        (CohortKey, session.Cohorts),
        (CurrentCoinsKey, session.CurrentCoins),
        InGameTime,
        ("SessionDuration", session.SessionDuration),
        ("SessionPlaytime", session.SessionPlaytime),
        ("LevelsCompleted", session.LevelsCompleted),
        ("CoinSpent", session.MoneySpent),
        ("CoinEarned", session.MoneyEarned),
        ("InterstitialCount", session.InterstitialImpressionCount),
        ("RvImpressionCount", session.RvImpressionCount),
        ("RvCompletedCount", session.RvCompletedCount));

    private static void SendAdvert(string name, string placement, AdInfo? info)
    {
        // Without an info, as for "RvShown", the event has no Country or Revenue at all. With one,
        // a missing country is sent as "-" and missing revenue as 0, so both fields are then
        // present.
        ReadOnlySpan<(string, AnalyticsValue)> impression = info is null
            ? []
            : [("Country", string.IsNullOrEmpty(info.Country) ? "-" : info.Country), ("Revenue", info.Revenue ?? 0)];
        Service.CustomEvent(name, [Cohort, ("Placement", placement), .. impression]);
    }

    /// <summary>
    /// Positions count back from the end of the trail: 0 is sent as "Last", 1 as "PreLast" and 2 as
    /// "PrePreLast". The two Concat fields join the last two and the last three placements.
    /// </summary>
    private static void SendTrail(string name, EventDistributionInfo trail) => Service.CustomEvent(name,
    [
        .. Common,
        ("Last", trail.GetByLastIndex(0)),
        ("PreLast", trail.GetByLastIndex(1)),
        ("PrePreLast", trail.GetByLastIndex(2)),
        ("Concat2", trail.ConcatLastPlacements(2)),
        ("Concat3", trail.ConcatLastPlacements(3)),
    ]);

    /// <summary>
    /// The level is the main game's at the moment of sending, as the flow itself carries none.
    /// </summary>
    private static void SendResourceFlow(ResourceFlowInfo flow) => Service.CustomEvent(
        "ResourceFlow",
        Cohort,
        (CurrentLevelKey, GameManager.Required.GetMainGameCurrentLevel()),
        ("Type", flow.ResourceType.ToString()),
        ("Place", flow.Placement),
        ("Flow", flow.FlowDirection),
        ("DT", flow.DeltaTime),
        ("Amount", flow.Amount));

    /// <summary>
    /// Rewrites the fixed values on every update, but the currency amounts only after a change.
    /// </summary>
    private static void WriteUserCard(UserData user)
    {
        ReadOnlySpan<(string, AnalyticsValue)> card =
        [
            (CohortKey, user.Cohorts),
            (CurrentLevelKey, user.CurrentLevel),
            (TotalPlaytimeKey, user.TotalPlaytime),
            (TotalInGameTimeKey, user.TotalInGameTime),
            ("InterstitialImpression", user.TotalInterstitialImpression),
            ("RVImpression", user.TotalRVImpression),
            ("RVCompleted", user.TotalRVCompleted),
            ("TotalAdRevenue", user.TotalAdRevenue),
            ("UniqueDays", user.UniqueDaysVisited),
            ("SessionCount", user.SessionCount),
            ("LevelStart", user.LevelStartCount),
            ("LevelWin", user.LevelWinCount),
            ("LevelLose", user.LevelLoseCount),
        ];
        foreach (var (key, value) in card)
            Service.SetUserCardValue(key, value);

        var provider = UserDataProvider.Required;
        if (!provider.IsAnyResourceChanged)
            return;
        // Cleared once the change is taken up, so the next update skips the amounts unless another
        // change has set the flag again.
        provider.ResetIsAnyResourceChanged();
        // The key is built from the type's text: Coin gives "CurrentCoin", which is not the
        // "CurrentCoins" that events carry.
        foreach (var (type, amount) in user.ResourceTypeToAmount)
            Service.SetUserCardValue($"Current{type}", amount);
    }
}
