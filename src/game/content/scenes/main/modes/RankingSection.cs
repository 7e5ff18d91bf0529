using Rimshot.Game.Content.Scenes.Main.Progression;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Screens.Ranking;
using Rimshot.Game.Framework.DevTools.Qa;
using Rimshot.Game.Modes.Leaderboard;
using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Game.Content.Scenes.Main.Modes;

/// <summary>The player among others: the world rank with its leaderboard, and the search for an opponent.</summary>
public sealed class RankingSection
{
    public RankingSection(MainGroups groups, MatchSection match, MatchHud hud, EconomySection economy)
    {
        // Six rows stand above the player's, so seventh is the best rank that the board can show.
        var root = groups.Features.AddChild("Ranking");
        root.Add(new PlayerRankingManager(economy.PlayerXp, match.LevelManager, rankRange: new(7, 5000), earnedCoinRange: new(0, 250)));

        Leaderboard = LeaderboardScreen.Create(economy.PlayerXp, out var board);
        if (Platform.Settings.Qa)
            board.SceneObject.Add(new LeaderboardTest(board, coinsEarned: 250));

        var botPanel = hud.BotScore.BallScorePanel;
        OpponentSearch = OpponentSearchScreen.Create(match.BotTag.Changer, botPanel);
        root.Add(new MatchmakingManager(
            match.BotTag.Label.Transform, match.Bot.Root.Transform, botPanel, OpponentSearch, match.LevelManager));
        groups.Screens.WithChildren(Leaderboard.SceneObject, OpponentSearch.SceneObject);

        // After the world, whose name tag starts by writing the default name into the same labels.
        groups.Screens.AddChild("LeaderboardName").Add(new PlayerNameUpdater([match.PlayerTag.Label], hud.PlayerScore, board));
    }

    public LeaderboardPopup Leaderboard { get; }

    public MatchMakingPopup OpponentSearch { get; }
}
