/*
 * Sends the points of both score managers to the leaderboard through one shared handler.
 */
using Rimshot.Game.Modes.Bonus.Frame;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>Credits each coin on the leaderboard to the side that collected it.</summary>
public sealed class CharactersCoinCollectibleScoreHandler(
    AbstractCharacterScoreManager mainPlayerScoreManager,
    AbstractCharacterScoreManager botScoreManager) : Component
{
    protected override void OnCreate()
    {
        mainPlayerScoreManager.ScoreUpdatedEvent += OnScoreUpdated;
        botScoreManager.ScoreUpdatedEvent += OnScoreUpdated;
    }

    /// <summary>
    /// The flag names the side that collected, so both managers can share this: true gives index 0,
    /// false gives 1.
    /// </summary>
    private static void OnScoreUpdated(bool isMainPlayer, int score) =>
        BonusGameHudProvider.Required.InGameLeaderboardController.AddScore(isMainPlayer ? 0 : 1, score);
}
