/*
 * Follows the links between the merge board and the rest of the game: upgrades won on the board
 * that show in a match, the ball count on the menu, and two prompts that lead players to the
 * board. Tests start at the menu through BoardPlay.AtMenu, because the links are seen from there,
 * and open the board when they need it. The two prompts stay away by default, so their tests turn
 * them on with a switch.
 */
using Rimshot.Game.Merge.Hooks;
using Rimshot.Game.Merge.Upgrades;
using TarvGames.SpecialEffects;
using ZorbinMetaGame;
using static Rimshot.Tests.Journeys.Merge.BoardPlay;

namespace Rimshot.Tests.Journeys.Merge;

public class MergeHookJourneys
{
    [Fact]
    public void Upgrades_won_on_the_board_show_in_the_match_and_after_a_restart()
    {
        using var game = AtMenu("u1");
        // Taken before any upgrade is added, this is what the upgraded arrow is compared with
        // later.
        var plainHead = Stage.Require<ArrowRenderer>().Sprite.Head;
        game.OpenBoard();
        foreach (var upgrade in new[] { OfferType.SlowMo, OfferType.Accuaracy, OfferType.Speed })
            Hub<LevelUpController>().AddUpgradeAmount(upgrade, 5);
        // The first check proves that the upgrades work without a restart, the one after Relaunch
        // that they were stored.
        AssertUpgradesShow();
        game.Relaunch();
        AssertUpgradesShow();

        void AssertUpgradesShow()
        {
            game.Menu();
            game.Tap(0.5f, 0.7f);
            game.Wait(0.5f);
            game.Press(0.5f, 0.6f);
            // A press alone must show no trails. They come with the drag that follows and have to
            // be gone two frames after the release, when the air effect takes over.
            Assert.Empty(Stage.FindAll<MeshTrailController>());
            game.Move(0.5f, 0.55f);
            game.Wait(0.1f);
            Assert.Equal(4, Stage.FindAll<MeshTrailController>().Count);
            Assert.NotSame(plainHead, Stage.Require<ArrowRenderer>().Sprite.Head);

            // A flick is what it takes to throw that fast.
            game.Move(0.5f, 0.49f);
            game.Release();
            game.Step(2);
            Assert.Empty(Stage.FindAll<MeshTrailController>());
            Assert.True(Stage.Require<SpeedAirController>().IsVisible);
            game.Until(() => !Stage.Require<SpeedAirController>().IsVisible, 5);
        }
    }

    [Fact]
    public void The_badge_follows_the_inventory_and_no_prompt_shows_as_shipped()
    {
        using var game = AtMenu("u1", new() { ["MergeMetaBallInv"] = 25 });
        Assert.True(game.Sees("25"));
        // 25 balls are more than the 20 that bring up the reminder in the next test, so it is the
        // unset switch that keeps the prompt away.
        Assert.False(MergeMetaRemindAfterNBalls.Required.ShouldShowPopup());
        game.OpenBoard();
        game.Click("Add Ball");
        game.Menu();
        Assert.True(game.Sees("24"));
    }

    [Fact]
    public void The_reminder_when_switched_on_leads_to_the_board_once()
    {
        using var game = AtMenu("u1", new() { ["MergeMetaBallInv"] = 19 }, new() { ["MergeMetaRemindAfterNBalls.Activate"] = true });
        // This brings the inventory from 19 to 20 before the relaunch, which is when the prompt
        // appears.
        MergeMetaBallManager.Required.Add(1);
        game.Relaunch();
        game.Click("Merge Them!");
        game.Until("MetaGameScene");
        // The inventory has not been spent, so a prompt that did not remember being shown would
        // come up again here.
        game.Relaunch();
        game.Until("MainMenuPopup");
        Assert.False(game.Sees("FeatureIntroductionPopup"));
    }

    [Fact]
    public void The_forced_opening_when_switched_on_follows_the_screens_of_a_win()
    {
        using var game = AtMenu("u1", new() { ["CurrentLevel"] = 13 }, new() { ["MergeMetaForceOpenAfterNLevel.Activate"] = true });
        game.Tap(0.5f, 0.7f);
        LevelCompleteDetector.Required.LevelCompleted();
        // The screens after a win come one after another, so each look takes whatever free choice
        // is offered. The limit of 100 looks, about 25 s of waiting, lets the check below fail
        // instead of looping for good.
        for (var looks = 0; looks < 100 && !game.Sees("MetaGameScene"); looks++)
        {
            game.TakeFreeChoice();
            game.Wait(0.25f);
        }

        Assert.True(game.Sees("MetaGameScene"));
        game.Menu();
        Assert.Equal(("_isForceOpenedAfterNLevel!True;", 1), (game.Saved["MergeMetaIntroAfterNLevel"], Inventory));
    }
}
