/*
 * Each show recalculates the player's rank and hands the leaderboard view the old rank, the new
 * one and the total experience. The next button only hides the popup, so showing it again takes
 * another step in rank.
 */
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Modes.Leaderboard;

/// <summary>Follows every few wins: improves the world rank, and shows the climb.</summary>
public sealed class LeaderboardPopup(
    LeaderboardView leaderboardView, Label totalScoreText, Button nextButton, PlayerXpManager playerXpManager) : AbstractPopup
{
    private PlayerRankingManager? _playerRankingManager;

    public PlayerRankingManager Init() => _playerRankingManager ??= PlayerRankingManager.Required;

    public void InitLeaderboard()
    {
        var ranking = Init();
        // Read before the recalculation, which overwrites CurrentRank. Taken afterwards, both
        // ranks would be equal and there would be no climb to show.
        var previousRank = ranking.CurrentRank;
        ranking.CalculateCurrentRank();
        totalScoreText.Text = $"Total Score {playerXpManager.TotalXp}";
        leaderboardView.DisplayLeaderboard(playerXpManager.TotalXp, ranking.CurrentRank, previousRank);
    }

    protected override void OnCreate() => nextButton.Clicked += Hide;

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        InitLeaderboard();
    }

    protected override void OnHide() => SceneObject.SetActive(false);
}
