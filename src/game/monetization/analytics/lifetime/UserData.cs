using TarvGames.DataProviders;

namespace Rimshot.Game.Monetization.Analytics.Lifetime;

/// <summary>The player's figures since the installation, with times in seconds.</summary>
public readonly record struct UserData(
    int Cohorts,
    int CurrentLevel,
    int TotalPlaytime,
    int TotalInGameTime,
    int TotalInterstitialImpression,
    int TotalRVImpression,
    int TotalRVCompleted,
    float TotalAdRevenue,
    int UniqueDaysVisited,
    int SessionCount,
    int LevelStartCount,
    int LevelWinCount,
    int LevelLoseCount,
    IReadOnlyDictionary<ResourceType, int> ResourceTypeToAmount);
