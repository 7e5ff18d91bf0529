using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus.Runner.Standings;

/// <summary>Shows the player's place in the race.</summary>
/// <param name="endings">What follows the number, from first place on. The last serves all further places.</param>
public sealed class PlayerRankUpdater(Label rankText, IReadOnlyList<string> endings) : Component
{
    private int _previousRank = -1;

    private InGameLeaderboardController Leaderboard => field ??= BonusGameHudProvider.Required.InGameLeaderboardController;

    protected override void OnFrame()
    {
        if (Leaderboard.MainPlayerRank == _previousRank)
            return;
        _previousRank = Leaderboard.MainPlayerRank;
        rankText.Text = $"{_previousRank}{endings[Math.Clamp(_previousRank - 1, 0, endings.Count - 1)]}";
    }
}
