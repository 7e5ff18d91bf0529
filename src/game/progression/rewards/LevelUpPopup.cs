/*
 * Chooses one of two panels at creation and, when the leaderboard is wanted, fills it with fresh
 * standings on each show. The next button only hides the popup.
 */
using Rimshot.Game.Modes.Leaderboard;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Progression.Rewards;

/// <summary>The older win screen, with or without the leaderboard. It pays nothing, and the after-win queue does not use it.</summary>
public sealed class LevelUpPopup(LevelUpPopup.Parts parts, PlayerXpManager playerXpManager, bool shouldShowLeaderboard) : AbstractPopup
{
    protected override void OnCreate()
    {
        parts.WithLeaderboardPanel.SetActive(shouldShowLeaderboard);
        parts.WithoutLeaderboardPanel.SetActive(!shouldShowLeaderboard);
        parts.NextButton.Clicked += Hide;
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        if (shouldShowLeaderboard)
            ShowStanding();
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void ShowStanding()
    {
        var ranking = PlayerRankingManager.Required;
        // The old rank has to be read before CalculateCurrentRank, because the leaderboard is
        // given both ranks and would otherwise get the new one twice.
        var previousRank = ranking.CurrentRank;
        ranking.CalculateCurrentRank();

        parts.CoinText.Text = $"{PlayerCoinManager.Required.TotalCoins}";
        parts.TotalScoreText.Text = $"Total Score {playerXpManager.TotalXp}";
        parts.CurrentScoreText.Text = $"+{playerXpManager.CollectedXpInLevel}";
        // The search includes inactive objects, so a view that is switched off is still found;
        // with no view at all, only the texts are updated.
        SceneObject.GetInChildren<LeaderboardView>(includeInactive: true)
            ?.DisplayLeaderboard(playerXpManager.TotalXp, ranking.CurrentRank, previousRank);
    }

    public sealed record Parts(
        SceneObject WithoutLeaderboardPanel,
        SceneObject WithLeaderboardPanel,
        Label CoinText,
        Label TotalScoreText,
        Label CurrentScoreText,
        Button NextButton);
}
