/*
 * Builds a win popup with two faces on one card, a plain stage with a cup and a group for the
 * leaderboard, and passes both to LevelUpPopup. The caller's flag decides whether the board is
 * built, and the popup receives the same flag.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Ranking;
using Rimshot.Game.Progression.Experience;
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>The older win screen: a cup, or the leaderboard.</summary>
public static class LeanWinScreen
{
    public static LevelUpPopup Create(PlayerXpManager experience, bool showsLeaderboard)
    {
        var frame = new PopupFrame("LevelUpPopup");
        var card = frame.Card("YOU WIN!", 1470, y: -80);
        var plain = card.PrizeStage(y: 50, height: 1100, Theme.Violet);
        plain.Icon("cup", 0, 60, 520);

        var ranked = card.Group("WithLeaderboard");
        // Only the board is left out when the flag is false. The group and its texts are made in
        // either case, because Parts asks for them.
        if (showsLeaderboard)
            LeaderboardScreen.Board(ranked, 10);

        var parts = new LevelUpPopup.Parts(
            plain.SceneObject,
            ranked.SceneObject,
            CoinText: ranked.Counter("coin", -300, 598, width: 210, height: 68),
            TotalScoreText: ranked.Text("", 50, 598, width: 420),
            CurrentScoreText: ranked.Text("", 350, 598, color: Theme.Accent, width: 130),
            card.Button("NEXT", 0, -622, height: 128).Named("Continue"));
        return frame.Add(new LevelUpPopup(parts, experience, showsLeaderboard));
    }
}
