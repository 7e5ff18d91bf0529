using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Modes.Leaderboard;

/// <summary>The player's world rank. It only ever improves: faster with more experience, and more slowly as the levels go by.</summary>
/// <param name="earnedCoinRange">The gains of experience that earn none and all of the step.</param>
public sealed class PlayerRankingManager(
    PlayerXpManager playerXpManager, LevelManager levelManager, FloatRange rankRange, FloatRange earnedCoinRange)
    : SerializableSingleBehaviour<PlayerRankingManager>(
        new(PreferenceKey.PlayerRankKey, nameof(_currentRank), nameof(_previousShownTotalXp)))
{
    private int _currentRank = 4886;
    private int _previousShownTotalXp;

    public int CurrentRank => _currentRank;

    /// <summary>The share of itself by which the rank improves.</summary>
    public static float RankIncreaseFactor(float earnedXpFactor, int level) =>
        Scalar.Clamp01(earnedXpFactor) * 0.03f * Math.Clamp((400 - level) / 400f, 0.01f, 1) + Scalar.Clamp01((200 - level) / 200f) * 0.005f;

    public static int CalculateDeltaRank(float earnedXpFactor, int rank, int level) =>
        Math.Max(1, (int)(RankIncreaseFactor(earnedXpFactor, level) * rank));

    public void CalculateCurrentRank()
    {
        var earned = earnedCoinRange.InverseLerp((long)playerXpManager.TotalXp - _previousShownTotalXp);
        var step = CalculateDeltaRank(earned, _currentRank, levelManager.CurrentLevelIndex);
        _currentRank = (int)rankRange.Clamp((long)_currentRank - step);
        _previousShownTotalXp = playerXpManager.TotalXp;
        Save();
    }
}
