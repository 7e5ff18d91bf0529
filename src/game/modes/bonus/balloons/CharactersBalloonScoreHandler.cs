/*
 * Passes the points of both score managers to the leaderboard, where index 0 is the player and 1
 * the bot.
 */
using Rimshot.Game.Modes.Bonus.Frame;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>Credits each balloon on the leaderboard to its owner, whoever popped it.</summary>
public sealed class CharactersBalloonScoreHandler(
    AbstractCharacterScoreManager mainPlayerScoreManager,
    AbstractCharacterScoreManager botScoreManager) : Component
{
    protected override void OnCreate()
    {
        var leaderboard = BonusGameHudProvider.Required.InGameLeaderboardController;
        mainPlayerScoreManager.ScoreUpdatedEvent += (isCorrect, points) => leaderboard.AddScore(isCorrect ? 0 : 1, points);
        // The flag is false when the bot pops a player's balloon, so those points go to 0.
        botScoreManager.ScoreUpdatedEvent += (isCorrect, points) => leaderboard.AddScore(isCorrect ? 1 : 0, points);
    }
}
