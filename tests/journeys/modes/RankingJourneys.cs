/*
 * Checks how the player is ranked and named: the leaderboard after a level, the tester's board,
 * renaming, and the search for an opponent. Saved values set the starting point of each test, and
 * results are read from the screen, the board's rows and the save. `WinToLeaderboard` takes the
 * tests that need it from a won match to the board.
 */
using Rimshot.Game.Framework.DevTools.Qa;
using Rimshot.Game.Modes.Leaderboard;
using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class RankingJourneys
{
    [Fact]
    public void The_leaderboard_follows_level_13_and_counts_down_to_the_stored_rank()
    {
        using var game = Playtest.Launch(saved: new() { ["CurrentLevel"] = 12, ["PlayerXP"] = "_bestXp!0;_totalXp!900;" });
        WinToLeaderboard(game);
        // The last row is the player's own, so its score serves as the base for the comparison
        // below.
        var score = Stage.FindAll<LeaderboardItemView>()[^1].CharacterScore;
        Assert.Equal($"_currentRank!4721;_previousShownTotalXp!{score};", game.Saved["PlayerRank"]);
        Assert.True(game.Sees("4886") && game.Sees($"Total Score {score}"));
        Assert.False(game.CanClick("Rename"));

        game.Wait(2);
        // The board opens at 4886 and counts down. Once it has stopped, the ranks 4715 to 4726
        // around the stored 4721 are in view.
        Assert.True(!game.Sees("4886") && game.Sees("4715") && game.Sees("4726"));
        var scores = Stage.FindAll<LeaderboardItemView>().Select(row => row.CharacterScore - score).ToList();
        Assert.Equal([1, 1, 1, 1, 1, 1, 0], scores[..7]);
        // The player's row comes last in the list whatever its rank, so it is left out when the
        // descending order is checked.
        Assert.Equal(scores[..^1].OrderDescending(), scores[..^1]);
        game.Menu();
    }

    [Fact]
    public void The_best_rank_stays_and_a_testers_board_leaves_it_alone()
    {
        using var game = Playtest.Launch(saved: new() { ["PlayerRank"] = "_currentRank!7;" }, settings: new() { Qa = true });
        game.Menu();
        Stage.FindAll<LeaderboardPopup>(includeInactive: true).Single().Show();
        var tester = Stage.Require<LeaderboardTest>();
        tester.Show();
        game.Wait(2);
        // The tester's board shows rank 251, while the manager keeps the saved 7.
        Assert.Equal((7, true), (PlayerRankingManager.Required.CurrentRank, game.Sees("251") && game.Sees("YOU")));
        tester.Hide();
        Assert.False(game.Sees("251"));
    }

    [Fact]
    public void A_name_typed_on_the_board_reaches_the_court_and_survives_its_separators()
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(12), switches: new() { ["ABTesting.IsInNameChangeAB"] = false });
        WinToLeaderboard(game);
        // Renaming is not possible while the board is still counting down, so the test waits that
        // out.
        game.Wait(2.5f);
        game.Click("Rename");
        game.Click("Name");
        game.Type("!;Z");
        game.Click("SAVE");
        Assert.True(game.Sees("YOU!;Z"));
        // In the save, `!` ends a field's name and `;` ends its value. Both are dropped from the
        // typed text, so "YOU!;Z" is stored as "YOUZ" and can be read back after the relaunch.
        Assert.Equal("_playerName!YOUZ;", game.Saved["PlayerName"]);

        game.Relaunch();
        game.Menu();
        Assert.True(game.Sees("YOUZ") && !game.Sees("You"));
    }

    /// <summary>
    /// The search needs both the switch and a level above 0; each of the last two cases lacks one
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void The_search_hides_the_bot_until_it_stops_on_its_name(bool isOn, int level, bool isSearched)
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(level), switches: new() { ["MatchmakingManager.IsAbActive"] = isOn });
        game.Until("MainScene");
        game.Wait(0.5f);
        Assert.Equal(isSearched, game.Sees("MatchMakingPopup"));
        if (!isSearched)
            return;

        Assert.Null(Stage.Find<BotController>());
        game.Until(() => Stage.Find<BotController>() is not null);
        var name = Stage.Require<BotController>().Require<CharacterNameChangerWithRank>().Name;
        // The name on which the search stops has to be the one that the bot then carries on the
        // court.
        Assert.Equal(name, Stage.FindAll<CharacterInfo>()[^1].GetName());
        game.PlayToLose();
    }

    private static void WinToLeaderboard(Playtest game)
    {
        game.PlayToWin();
        while (!game.Sees("LeaderboardPopup"))
        {
            // Offers can come up before the leaderboard, so the wait ends on either. Each offer is
            // refused, and the loop then waits again.
            game.Until(() => game.Sees("LeaderboardPopup") || game.CanClick("No Thanks"));
            if (game.CanClick("No Thanks"))
                game.Click("No Thanks");
        }
    }
}
