/*
 * Plays levels to their end and checks what the win and loss screens pay, show and store. AtMenu
 * starts a prepared player at the menu, and Won carries that game on to NewLevelUpPopup by
 * reporting the level complete. Saved level indexes count from zero, so the default index 2 plays
 * level 3. The plain reward is 50 coins, and a multiplied claim makes it 250.
 */
using Rimshot.Game.Match.Screens;
using Rimshot.Game.Progression.Rewards;
using static Rimshot.Tests.Journeys.Rewards.RewardPlay;

namespace Rimshot.Tests.Journeys.Rewards;

public sealed class LevelRewardJourneys
{
    [Fact]
    public void A_won_level_pays_its_coins_and_a_tutorial_level_no_gift()
    {
        using var game = Playtest.Launch(Saves.AtLevel(1));
        game.Menu();
        game.PlayToWin();
        game.DoubleClick("No Thanks");
        game.UntilGone<NewLevelUpPopup>("Claim", "No Thanks");

        Assert.Equal("_totalCoins!50;", game.Saved["PlayerCoins"]);
        Assert.True(game.Sees("Lv. 3"));
    }

    /// <summary>
    /// A watched video turns 50 into 5 × 50 = 250, while a skipped or unshown one still leaves the
    /// plain 50. In the last row the two tickets pay in place of a video that cannot load, so their
    /// count ends at 0.
    /// </summary>
    [Theory]
    [InlineData(AdvertOutcome.Completes, 0, 250)]
    [InlineData(AdvertOutcome.Skipped, 0, 50)]
    [InlineData(AdvertOutcome.FailsToShow, 0, 50)]
    [InlineData(AdvertOutcome.FailsToLoad, 2, 250)]
    public void A_quick_claim_pays_once_and_keeps_the_decline_button_away(AdvertOutcome video, int tickets, int coins)
    {
        using var game = AtMenu(tickets: tickets, adverts: video).Won();
        var multipliers = new List<int>();
        Stage.Require<NewLevelUpPopup>().LevelUpWinningsMultiplied += multipliers.Add;

        game.Until("250");
        game.DoubleClick("Claim");
        game.UntilGone<NewLevelUpPopup>("Claim", "No Thanks");
        // Gives a second payment from the double click time to arrive, where it would show as
        // extra coins or a second entry in multipliers.
        game.Wait(2);

        Assert.Equal((coins, 0), (Coins, Tickets));
        Assert.Equal(coins > 50 ? [5] : [], multipliers);
    }

    [Fact]
    public void A_boost_shows_its_badge_and_doubles_the_plain_reward()
    {
        using var game = AtMenu();
        // Set before the win, so that the reward is already boosted when the popup opens: 2 × 50 =
        // 100.
        Stage.Require<CoinPerLevelUp>().SetMultiplier(2);
        game.Won().Click("No Thanks");
        Assert.True(game.Sees("x2"));
        game.UntilGone<NewLevelUpPopup>();
        Assert.Equal(100, Coins);
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(6, 5)]
    public void Merge_balls_are_won_and_multiplied_from_the_sixth_level(int wonLevel, int? balls)
    {
        using var game = AtMenu(wonLevel - 1, tickets: 2).Won();
        game.Until("250");
        game.Click("Claim");
        game.UntilGone<NewLevelUpPopup>();
        // A key that was never saved reads as null, which is how the level 5 row tells that no
        // balls were won.
        Assert.Equal(balls, game.Saved.GetValueOrDefault("MergeMetaBallInv"));
    }

    /// <summary>
    /// 7.5 becomes 8 and 4.5 becomes 4. Rounding halves up would give 5 in the second row, and
    /// cutting them off would give 7 in the first.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 5, 8)]
    [InlineData(1.5f, 3, 4)]
    public void Half_coins_go_to_the_even_neighbour(float multiplier, int coins, int expected) =>
        Assert.Equal(expected, CoinPerLevelUp.MultiplyCoins(multiplier, coins));

    /// <summary>
    /// The labels are compared in hierarchy order, so the place of the marker counts: after level 5
    /// is won, NEXT follows 6, the level to be played.
    /// </summary>
    [Theory]
    [InlineData(4, "1 2 3 4 BONUS")]
    [InlineData(5, "5 6 NEXT 7 8")]
    [InlineData(7, "5 6 7 8 NEXT")]
    public void The_chain_marks_what_comes_next(int wonLevel, string expected)
    {
        using var game = AtMenu(wonLevel - 1).Won();
        var labels = Stage.Require<LevelNumberChain>().SceneObject.GetAllInChildren<Label>();
        Assert.Equal(expected, string.Join(' ', labels.Select(label => label.Text)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_older_win_screen_shows_the_standing_only_when_asked_to(bool withLeaderboard)
    {
        using var game = Playtest.Launch(switches: new() { ["LevelUpPopup._shouldShowLeaderboard"] = withLeaderboard });
        game.Menu();
        Stage.Require<LevelUpPopup>(includeInactive: true).Show();
        game.Wait(2);
        Assert.Equal(withLeaderboard, game.Sees("Total Score 0"));

        game.Click("NEXT");
        Assert.False(game.Sees(nameof(LevelUpPopup)));
    }

    [Fact]
    public void A_failed_skip_leaves_the_loss_screen_and_a_paid_one_outlasts_a_kill()
    {
        using var game = AtMenu(adverts: AdvertOutcome.Skipped);
        game.StartLevel();
        LevelCompleteDetector.Required.OnWrongAction();
        game.Until(nameof(LevelFailPopup));
        // The decline button comes later than the popup, and at this moment it must not be
        // clickable yet.
        game.Wait(1.8f);
        Assert.False(game.CanClick("No Thanks"));

        game.Click("SKIP LEVEL");
        game.Until(() => game.CanClick("No Thanks"));
        game.Adverts = AdvertOutcome.Completes;
        game.DoubleClick("SKIP LEVEL");
        game.Until("Lv. 4");
        game.Kill();

        // Index 3 is level 4, so the double click skipped one level and not two. It is read after
        // the kill, so it must have been stored by then.
        Assert.Equal(3, game.Saved["CurrentLevel"]);
    }

    [Fact]
    public void After_a_late_win_the_skip_charges_nothing_even_when_tickets_arrive()
    {
        using var game = AtMenu();
        game.StartLevel();
        LevelCompleteDetector.Required.OnWrongAction();
        game.Until(() => game.CanClick("SKIP LEVEL"));
        // The point is taken while the button is still reachable, because the click below has to
        // land there after the win.
        var skip = Ui.ReachableControls().Single(control => control.Name == "SKIP LEVEL").Point;

        LevelCompleteDetector.Required.LevelCompleted();
        PlayerTicketManager.Required.Add(2);
        game.Drag(skip, skip, frames: 0);
        game.UntilGone<LevelFailPopup>("SKIP LEVEL", "No Thanks");
        game.Menu();

        // Level 3 was won once, hence 4; a skip that also counted would give 5, and one that
        // charged would leave fewer than 2 tickets.
        Assert.Equal((4, 2), (GameManager.Required.GetMainGameCurrentLevel(), Tickets));
    }
}
