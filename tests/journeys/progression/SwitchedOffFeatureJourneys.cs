/*
 * Checks features that stay hidden under the default switches, first that none of them shows and
 * then that each works once its own switch is on. Launch turns on at most one switch, sets level 2
 * and opens the menu, so the tests share a starting point. Countdown tests wait for on-screen
 * texts, and payout tests press the same places again to show that one answer or one payment is
 * all a player gets.
 */
using Rimshot.Game.Progression.GiftBox;
using Rimshot.Game.Progression.Narrative;

namespace Rimshot.Tests.Journeys.Progression;

/// <summary>The story, the court's gift box, the treasure chest and the upgrades.</summary>
public sealed class SwitchedOffFeatureJourneys
{
    /// <summary>
    /// The saved counter stands at 2, so one more win is enough to bring the story.
    /// </summary>
    private const string StoryIsDue = "_levelPassedAfterInvadersCame!2;_isFirstInvadersAttack!False;";

    private static int Coins => PlayerCoinManager.Required.TotalCoins;

    [Fact]
    public void None_of_them_shows_as_the_game_ships()
    {
        using var game = Launch(null, new() { ["NarrativeManager"] = StoryIsDue });
        var (sawStory, sawBox) = (false, false);
        // An event is used because a popup that opened and closed while a level was being played
        // would be missed by looking afterwards.
        Stage.Require<NarrativePopup>(includeInactive: true).PopupShownEvent += () => sawStory = true;

        for (var level = 0; level < 3; level++)
        {
            game.PlayToWin();
            // The result is accumulated, since a box found after one level could be gone after the
            // next.
            sawBox |= Stage.Find<InGameGiftBox>(includeInactive: true) is not null;
        }

        game.Menu();
        Assert.Equal((false, false, false, false), (sawStory, sawBox, game.CanClick("Chest"), game.CanClick("Range")));
    }

    [Fact]
    public void The_story_starts_a_countdown_that_survives_a_relaunch_and_ends_in_one_answer()
    {
        using var game = Launch("ABTesting.IsAnyInvader", new() { ["NarrativeManager"] = StoryIsDue });
        game.PlayToWin();
        // The part after || never makes the condition true. It is there for its effect: on each
        // check without the story on screen, TakeFreeChoice gets past whatever else is waiting for
        // an answer.
        game.Until(() => game.Sees(nameof(NarrativePopup)) || (game.TakeFreeChoice() && false));
        game.Click("Next");
        game.Until("They land in 1 min. Be ready!");
        game.Click("OK");
        // Fixes the time left before the relaunch, so the later reading can be compared with it.
        game.Until("00:40");

        game.Relaunch(after: TimeSpan.FromHours(1));
        game.Menu();
        // An hour went by outside the game, yet about 40 seconds remain, so 20 is reached within
        // 21 seconds. The countdown therefore runs only while the game does.
        game.Until("00:20", seconds: 21);
        game.Until(nameof(InvadersDefendOffer));
        game.Wait(1);
        // Both places are recorded while the offer is open, because the second press comes after
        // the first has already answered it.
        var answers = Ui.ReachableControls().ToDictionary(control => control.Name, control => control.Point);
        game.Drag(answers["No Thanks"], answers["No Thanks"], frames: 0);
        game.Drag(answers["DEFEND"], answers["DEFEND"], frames: 0);
        game.Wait(1);

        // The press on DEFEND came too late, so the game stays in its classic mode, and the
        // story's counter is back at 0.
        Assert.Equal(MiniGameType.Classic, GameManager.Required.CurrentMiniGameType);
        Assert.Equal("_levelPassedAfterInvadersCame!0;_isFirstInvadersAttack!False;", game.Saved["NarrativeManager"]);
    }

    [Fact]
    public void The_defend_offer_waits_behind_an_open_shop()
    {
        // With 45 of 60 seconds passed, 15 remain. The 16 seconds spent in the shop therefore run
        // past the end.
        using var game = Launch("ABTesting.IsAnyInvader", new() { ["NarrativeTimer"] = "_currentPassedSeconds!45;_isTimerStarted!True;" });
        game.Click("Shop");
        game.Wait(16);
        Assert.False(game.CanClick("DEFEND"));

        game.Click("Close");
        game.Until(() => game.CanClick("DEFEND"));
    }

    [Fact]
    public void A_gift_box_drops_from_the_basket_and_real_throws_burst_it()
    {
        using var game = Launch("InGameGiftBoxSpawner.IsInAb");
        // The drop depends on throws at the basket, so levels are played until a box appears or
        // level 7 is reached. The inner loop also ends when the level does.
        while (GameManager.Required.GetMainGameCurrentLevel() < 7 && Stage.Find<InGameGiftBox>() is null)
        {
            game.StartLevel();
            // An idle bot cannot win the level before the box has dropped.
            Stage.Require<BotController>().IsEnabled(false);
            while (GameManager.Required.IsGameStarted && Stage.Find<InGameGiftBox>() is null)
                game.ThrowAtBasket(Stage.Require<BasketController>().Transform);
        }

        var box = Stage.Require<InGameGiftBox>();
        var paid = new List<int>();
        PlayerCoinManager.Required.CoinAddedEvent += paid.Add;
        // The box loses its Body when it bursts, which ends the loop; 20 throws is the upper
        // limit.
        for (var throws = 0; throws < 20 && box.Get<Body>() is not null; throws++)
        {
            game.TakeBall();
            // Aims half a unit above the box from where the player stands. Normalizing keeps the
            // throw at speed 12 at any distance.
            game.Throw((box.Transform.Position + Vector3.Up * 0.5f - game.Player.Transform.Position).Normalized * 12);
            game.Wait(1);
        }

        game.Wait(3);
        // Assert.Single fails on no payment as well as on a second one, and the range then checks
        // the amount.
        Assert.InRange(Assert.Single(paid), 50, 125);
    }

    [Theory]
    [InlineData("Collect", "Double", 300)]
    [InlineData("Double", "Collect", 600)]
    public void The_chest_opens_after_its_countdown_and_pays_once(string first, string second, int coins)
    {
        using var game = Launch("TreasureChestManager.IsInAB", Saves.Fresh().WithTickets(10));
        game.Click("Chest");
        game.Until("Opens in");
        Assert.False(game.CanClick("Collect"));
        game.Until("COLLECT x2", seconds: 92);

        // The buttons' places are kept from before the first click, so both can be pressed again
        // while the payout runs. Neither press may add coins.
        var places = Ui.ReachableControls().ToDictionary(control => control.Name, control => control.Point);
        game.Click(first);
        PlayerTicketManager.Required.Add(1);
        foreach (var name in new[] { second, first })
            game.Drag(places[name], places[name], frames: 0);
        game.Wait(5);

        Assert.Equal((coins, false), (Coins, game.CanClick("Chest")));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_chest_whole()
    {
        using var game = Launch("TreasureChestManager.IsInAB");
        game.Click("Chest");
        game.Until("COLLECT x2", seconds: 92);
        game.Adverts = AdvertOutcome.Skipped;
        game.Click("Double");
        game.Wait(3);
        // A skipped video pays nothing and leaves both buttons usable, so the player can try
        // again.
        Assert.Equal((0, true, true), (Coins, game.CanClick("Double"), game.CanClick("Collect")));

        game.Adverts = AdvertOutcome.Completes;
        game.Click("Double");
        game.Wait(5);
        Assert.Equal(600, Coins);
    }

    [Fact]
    public void Upgrades_sell_for_coins_then_once_for_a_video_and_are_kept()
    {
        using var game = Launch("PlayerUpgradePanel.IsAbActive");
        Assert.False(game.CanClick("Range"));
        game.PlayToWin();
        game.Menu();
        // Empties the balance first, so that exactly 60 coins are available whatever the win paid.
        PlayerCoinManager.Required.RemoveCoins(Coins);
        PlayerCoinManager.Required.AddCoins(60);
        game.PlayToLose();
        game.Menu();

        // Three purchases lead from level 1 to level 4. Coins pay until they run short, with 50 of
        // the 60 spent, and a video pays for the last one.
        for (var purchase = 0; purchase < 3; purchase++)
            game.Click("Range");
        game.Until("Lvl 4");
        Assert.Equal((10, false), (Coins, game.CanClick("Range")));

        game.Kill();
        game.Start();
        game.Menu();
        // Read from the joystick and not from the save, so the upgrade must take effect again
        // after a restart.
        Assert.Equal(1.325f, Stage.Require<JoystickControl>().MAXDistance, 0.001f);
    }

    /// <summary>
    /// A null feature leaves the switches at their defaults. Level 2 overrides any level in the
    /// passed save.
    /// </summary>
    private static Playtest Launch(string? feature, Dictionary<string, object>? saved = null)
    {
        var game = Playtest.Launch(
            (saved ?? []).With("CurrentLevel", 2).PastTicketGift(),
            feature is null ? null : new() { [feature] = true },
            adverts: AdvertOutcome.Completes);
        game.Menu();
        return game;
    }
}
