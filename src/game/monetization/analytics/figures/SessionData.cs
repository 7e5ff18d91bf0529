namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>One session's figures, with times in seconds and money in coins. The names are the save format.</summary>
public record struct SessionData(
    int Cohorts,
    int SessionDuration,
    int SessionPlaytime,
    int LevelsCompleted,
    int MoneySpent,
    int MoneyEarned,
    int CurrentCoins,
    int InterstitialImpressionCount,
    int RvImpressionCount,
    int RvCompletedCount);
