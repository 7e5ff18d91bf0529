/*
 * Covers the prizes of the merge board: the fortune wheel after a level-up, the second chance paid
 * for by a video, and the chests. Tests reach a wheel by merging, by adding experience or through
 * SpinNextLevel, then answer its panels in the order in which they come up. Which prize is next
 * depends on stored indexes, so many tests set MergeMetaLevelUpPrize or MergeMetaChestPrize first
 * and check how far the index has moved. The outcome of a video is chosen with game.Adverts before
 * the button that plays it is pressed.
 */
using Rimshot.Game.Merge.Hooks;
using Rimshot.Game.Progression.Skins;
using ZorbinMetaGame;
using static Rimshot.Tests.Journeys.Merge.BoardPlay;

namespace Rimshot.Tests.Journeys.Merge;

public class PrizeJourneys
{
    private static int LevelPrizeIndex => Preferences.GetInt("MergeMetaLevelUpPrize");

    private static int SkinsLeft =>
        Stage.Require<ShopPopup>(includeInactive: true).GetAvailableItemsForGift(SkinGiftHandler.SkinTypes).Count;

    [Fact]
    public void Merges_lead_to_a_spin_and_a_second_chance_that_can_be_retried_and_doubled()
    {
        using var game = Open("b1 b1 b2 u1");
        var reports = new List<string>();
        GameManager.Required.LevelCompletedEvent += index => reports.Add($"won {index}");
        GameManager.Required.LevelStartEvent += index => reports.Add($"started {index}");
        game.Carry(1, 2);
        // The merge has to finish first, as the b2 it leaves on place 2 is the partner for the b2
        // on place 3.
        game.Wait(1.2f);
        game.Carry(3, 2);
        game.Answer("Spin", clicks: 3);
        game.Until("EXTRA 5% ACCURACY");
        // Three clicks on Spin must still count as one level won and one started.
        Assert.Equal(["won 0", "started 1"], reports);
        game.Answer("Collect", clicks: 2);
        Assert.Equal((true, 1), (MergeMetaUpgradeProvider.Required.IsAimUpgraded, LevelPrizeIndex));

        // A skipped video pays for no spin, so the offer has to be there after 6 s and work again
        // once a video completes.
        game.Adverts = AdvertOutcome.Skipped;
        game.Answer("Spin Again");
        game.Wait(6);
        Assert.True(game.Sees("SECOND CHANCE!"));
        game.Adverts = AdvertOutcome.Completes;
        game.Answer("Spin Again");
        game.Until("10 BALLS");
        game.Answer("Collect x2");
        game.Until(() => game.CanClick("Add Ball"));
        // The 10 balls are doubled to 20, and two collected prizes move the index to 2.
        Assert.Equal((20, 2), (Inventory, LevelPrizeIndex));
    }

    [Fact]
    public void The_free_spin_may_be_declined_and_the_board_goes_on_without_its_prize()
    {
        using var game = Open("b1 u1");
        var inventory = Inventory;
        Hub<LevelUpController>().MakeLevelUp();
        game.Until("LEVEL UP!");
        game.Answer("No Thanks");

        game.Until(() => game.CanClick("Close"));
        Assert.False(Hub<UIController>().IsShownWheel());
        Assert.False(game.Sees("SECOND CHANCE!") || game.Sees("YOU WON!"));
        // A declined prize is not used up: the index stays at 0, so the same prize comes next
        // time.
        Assert.Equal((0, inventory), (LevelPrizeIndex, Inventory));
    }

    [Fact]
    public void Every_sector_s_force_stops_the_wheel_on_its_middle()
    {
        using var game = Open("u1", new() { ["MergeMetaLevelUpPrize"] = 10, ["MergeMetaLevel"] = 50 });
        var seen = new HashSet<SinglePriceZone>();
        for (var spins = 0; seen.Count < 8; spins++)
        {
            // The loop ends once eight different sectors have been seen. This limit turns a sector
            // that never comes up into a failure instead of an endless run.
            Assert.InRange(spins, 0, 80);
            game.SpinNextLevel();
            var sector = Stage.Require<FortuneWheelArrow>().GetSelectedPrice();
            // The force chosen for the prize must be the one that belongs to the sector under the
            // arrow, and the next line checks that the sector stands almost upright, so the wheel
            // stopped on its middle and not near an edge.
            Assert.Equal(Hub<LevelUpController>().GetWheelPrizeForce(), sector.GetWheelSpinSpeed());
            Assert.InRange(sector.Transform.Up.AngleTo(Vector3.Up), 0, 1);
            seen.Add(sector);
            game.Answer("Collect");
            // The second chance is declined so that the next round starts from a plain board.
            game.Answer("No Thanks");
        }
    }

    [Fact]
    public void A_second_level_up_waits_for_the_wheel_and_menu_finds_its_way_through_both()
    {
        using var game = Open("b3 b3 u1", new() { ["MergeMetaExpAmount"] = 99.5f });
        // Two gains in a row earn a second level while the first wheel is still to come. The level
        // must stay at 1 until that wheel has been dealt with.
        Hub<LevelUpController>().AddEXP(2, 2, isFirstTime: true);
        Hub<LevelUpController>().AddEXP(2, 2, isFirstTime: true);
        game.Until("LEVEL UP!");
        game.Wait(4);
        Assert.Equal(1, LevelUpController.GetCurrentLevel());
        game.Answer("Spin");
        game.Answer("Collect");
        game.Answer("No Thanks");
        game.Until(() => game.CanClick("Spin"));

        // On the way out the second wheel is declined, and its prize with it.
        game.Menu();
        Assert.Equal((2, 1, 0), (LevelUpController.GetCurrentLevel(), LevelPrizeIndex, Inventory));
    }

    [Fact]
    public void The_prize_tables_cycle_through_their_last_rows()
    {
        using var game = Open("u1", new() { ["MergeMetaLevelUpPrize"] = 19, ["MergeMetaLevel"] = 50 });
        game.SpinNextLevel();
        // The index goes from 19 back to 10 and not to 0, so the earlier rows come up once and the
        // last ones repeat.
        Assert.Equal((true, 10, 1f), (game.Sees("20 BALLS"), LevelPrizeIndex, Preferences.GetFloat("MergeMetaExpAmount")));
        Hub<LevelUpController>().AddEXP(3, 3, isFirstTime: false);
        // The gain is 0.15 * 500 * 32 = 2,400, on top of the 1 left over after the level-up.
        Assert.Equal(1 + 0.15f * 500 * 32, Preferences.GetFloat("MergeMetaExpAmount"), 0.01);
        game.Answer("Collect");
        game.Answer("Spin Again");
        game.Until("6 RIRU'VER");
        game.Answer("Collect");
        Assert.Equal((12, 6), (LevelPrizeIndex, PlayerTicketManager.Required.Count));
    }

    [Fact]
    public void Two_chests_tapped_together_each_pay_and_are_gone_when_they_have()
    {
        using var game = Open("c3 c3 u1");
        game.TapPlace(1);
        game.TapPlace(2);
        game.Until("6 BALLS");
        game.Answer("Collect", clicks: 2);
        // The second chest is still stored while its prize waits, so leaving at this point would
        // not lose it.
        Assert.Equal((". c3 u1", 6), (Stored, Inventory));

        // A video that is not watched to its end still pays once.
        game.Until("2RIRU'VER");
        game.Adverts = AdvertOutcome.Skipped;
        game.Answer("Collect x2");
        game.Menu();
        Assert.Equal((". . u1", 2), (Stored, PlayerTicketManager.Required.Count));
    }

    [Fact]
    public void Skin_prizes_choose_their_skin_afresh_and_fall_back_to_balls()
    {
        using var game = Open("c3 c3 u1", new() { ["MergeMetaChestPrize"] = 3, ["MergeMetaLevelUpPrize"] = 5 });
        var skins = SkinsLeft;
        game.TapPlace(1);
        game.Until("NEW SKIN");
        game.Answer("Collect x2");
        // The doubled prize unlocks two different skins, so the second has to be chosen after the
        // first is taken.
        game.Until(() => SkinsLeft == skins - 2);

        game.SpinNextLevel();
        game.Answer("Collect");
        game.Answer("No Thanks");
        Assert.Equal(skins - 3, SkinsLeft);

        // The index is set back to the same skin row. With the wheel disabled, the level-up then
        // goes straight to the prize without a spin.
        Preferences.SetInt("MergeMetaLevelUpPrize", 5);
        game.Wait(0.5f);
        Hub<LevelUpController>().EnableWheel(false);
        Hub<LevelUpController>().MakeLevelUp();
        game.Until("YOU WON!");
        game.Answer("Collect");
        Assert.Equal(skins - 4, SkinsLeft);

        // Unlocks what is left, so the next skin prize finds nothing to give and has to turn into
        // balls.
        while (SkinGiftHandler.Required.HasSkinGift())
        {
            SkinGiftHandler.Required.DefineCurrentSkin();
            SkinGiftHandler.Required.UnlockSkin();
        }

        Preferences.SetInt("MergeMetaChestPrize", 3);
        game.Wait(0.5f);
        game.TapPlace(2);
        game.Until("5 BALLS");
    }
}
