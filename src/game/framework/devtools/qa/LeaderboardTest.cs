/*
 * Passes calls on to the leaderboard view and keeps no state of its own. Show uses the coins given
 * at construction, while OnStageComplete takes the caller's score.
 */
using Rimshot.Game.Framework.DevTools.Attributes;
using Rimshot.Game.Modes.Leaderboard;

namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>Fills and hides a leaderboard without touching the stored rank.</summary>
public sealed class LeaderboardTest(LeaderboardView leaderboard, int coinsEarned) : Component
{
    [ExposeMethodInEditor]
    public void Show() => OnStageComplete(coinsEarned);

    public void OnStageComplete(int score) => leaderboard.DisplayLeaderboard(score);

    [ExposeMethodInEditor]
    public void Hide() => leaderboard.HideLeaderboard();
}
