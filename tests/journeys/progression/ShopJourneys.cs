/*
 * Covers how looks and names are bought, given, worn and kept, for the player and for the bot. The
 * tests reach the shop through the menu or call its popup and managers directly, then judge the
 * outcome by the texture names on the rendered bodies and balls and by the saved preferences.
 * WornBody, WornBall and BodyOf read those textures from the live scene, so they show what is
 * really drawn and not just what is stored. AtMenu is the usual start for tests that do not care
 * about the name popup.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Skins;
using Rimshot.Game.Progression.Customization;
using Rimshot.Game.Progression.Names;
using Rimshot.Game.Progression.Skins;

namespace Rimshot.Tests.Journeys.Progression;

public class ShopJourneys
{
    [Fact]
    public void A_name_and_skins_bought_both_ways_are_worn_and_survive_a_kill()
    {
        using var game = Playtest.Launch(Saves.AtLevel(2).WithCoins(300), adverts: AdvertOutcome.Completes);
        game.Click("Name");
        // The game stands still while the name popup is open.
        Assert.Equal(0, Time.Scale);
        game.Type("  Alexandra ");
        game.Click("LET'S PLAY!");
        game.Menu();
        game.Click("Shop");
        game.Click("Get Football");
        game.Click("LOOKS");
        game.Click("Buy Tiger");
        // Tiger took 250 of the 300 coins, and the 50 left do not pay for Sailor. The football
        // cost a video and no coins.
        Assert.False(game.CanClick("Buy Sailor"));
        // The preview's animator needs a few frames before it reports the state it has entered.
        game.Step(2);
        Assert.StartsWith("Dance", Stage.Require<SkinPreviewVisibilityHandler>().SceneObject.GetInChildren<Animator>()?.CurrentState);
        AssertWorn();

        game.Kill();
        game.Relaunch();
        game.Until("MainScene");
        game.Wait(2);
        Assert.False(game.Sees("PlayerNameChangerPopup"));
        game.Menu();
        AssertWorn();
        // The shop has not been opened since the relaunch, so no preview character may be left in
        // the scene.
        Assert.Null(Stage.Find<SkinPreviewVisibilityHandler>());
        Assert.Equal("Alexandra", game.Saved["PlayerNameNew"]);
        // The save holds the full name with the typed spaces trimmed, while the name tag shows
        // only four letters and dots.
        Assert.Equal("Alex...", Player.Find("NameTag")?.Require<Label>().Text);
        Assert.Contains("Alex...", Ui.VisibleTexts());
        Assert.Equal("_totalCoins!50;", game.Saved["PlayerCoins"]);

        game.Click("Shop");
        game.Click("Classic");
        Assert.Equal("textures/balls/classic", WornBall);

        // Run both before and after the kill, so the same look must come back from the save.
        static void AssertWorn() => Assert.Equal(("textures/balls/football", "textures/bodies/tiger"), (WornBall, WornBody));
    }

    [Fact]
    public void One_click_gets_a_newcomer_past_the_name_popup_which_lies_over_all_others()
    {
        using var game = Playtest.Launch();
        game.Until("PlayerNameChangerPopup");
        var own = Stage.Require<PlayerNameChangerPopup>().Require<Canvas>();
        // The popup carries its own canvas, and its order must exceed that of ordinary dialogs or
        // one of them could cover the OK button.
        Assert.True(own.SortOrder > CanvasOrder.Dialog);
        game.Click("OK");
        game.Click("TapToStart");
        Assert.True(GameManager.Required.IsGameStarted);
        Assert.NotEqual(0, Time.Scale);
        // OK without typing closes the popup but stores no name.
        Assert.False(game.Saved.ContainsKey("PlayerNameNew"));
    }

    [Theory]
    [InlineData(AdvertOutcome.Completes, 150)]
    [InlineData(AdvertOutcome.Skipped, 0)]
    [InlineData(AdvertOutcome.FailsToShow, 0)]
    public void Only_a_watched_video_pays_and_the_shop_always_comes_back(AdvertOutcome outcome, int coins)
    {
        using var game = AtMenu(level: 2);
        game.Click("Shop");
        game.Adverts = outcome;
        game.Click("Get Football");
        game.Click("CoinGift");
        // These clicks work only if the shop has returned after each advert, whatever its outcome.
        game.Click("HATS");
        game.Click("Close");
        Assert.Equal(coins, PlayerCoinManager.Required.TotalCoins);
        Assert.Equal(coins > 0, game.Saved.ContainsKey("ShopBalls_Unlocked"));
    }

    [Theory]
    [InlineData(99, new[] { 0, 99, -4, 3 }, 0, new[] { 0, 3 })]
    [InlineData(-1, new[] { 12 }, 0, new[] { 0 })]
    [InlineData(11, new[] { 0, 11, 11 }, 11, new[] { 0, 11 })]
    public void Stored_indexes_that_name_no_item_are_ignored(int storedSelection, int[] storedUnlocks, int selected, int[] unlocked)
    {
        using var game = Playtest.Launch(saved: new() { ["ShopBalls_Selected"] = storedSelection, ["ShopBalls_Unlocked"] = storedUnlocks });
        game.Menu();
        List<int> owned = [];
        // Iterate visits the items of all groups, so only group 0, the balls, is collected.
        Shop.Iterate((group, item) => owned.AddRange(group == 0 && item.IsUnlocked ? [item.Index] : []));
        Assert.Equal(unlocked, owned);
        Assert.Equal(selected, Stage.Require<ShopManager>().GetSelectedItemIndex(0));
    }

    [Fact]
    public void Gifts_come_from_video_priced_balls_and_bodies_until_none_is_left()
    {
        using var game = AtMenu(level: 0);
        var gifts = SkinGiftHandler.Required;
        // Pins the cheapest price on offer: 100 coins buy something and 99 buy nothing.
        Assert.True(Shop.HasAnyItemForCurrentCoin(100, out _) && !Shop.HasAnyItemForCurrentCoin(99, out _));
        // An index past the end of the group gives null rather than an exception.
        Assert.Null(Shop.GetSkinSprite(1, 12));

        HashSet<string?> given = [];
        // The limit of 20 turns ends the loop even if the supply of gifts never runs dry.
        for (var turn = 0; gifts.HasSkinGift() && turn < 20; turn++)
        {
            gifts.DefineCurrentSkin();
            // Add returns false for a repeated icon, so the same gift offered twice fails here.
            Assert.True(given.Add(gifts.GetCurrentSkinIcon()));
            gifts.UnlockSkin();
            // The first turn leaves this call out, yet its gift must not come up again in a later
            // turn.
            if (turn > 0)
                gifts.UnlockRewardedSkin();
        }

        // The draw order varies, so the unlocked bodies are sorted before the comparison.
        Assert.Equal([0, 2, 4, 7, 9], Preferences.GetInts("ShopCharacters_Unlocked").Order());
        Assert.All(Shop.GetAvailableItemsForGift(), gift => Assert.Equal((int)SkinType.AdOns, gift.GroupIndex));
        Assert.NotEqual("textures/bodies/classic", WornBody);
    }

    [Fact]
    public void A_bonus_level_is_played_in_the_plain_kit()
    {
        using var game = AtMenu(level: 0);
        var levels = Stage.Require<LevelManager>();
        // Body 7 is the panda. Unlocking it as a gift also puts it on, which the last assertion
        // relies on.
        Shop.UnlockGiftItem((int)SkinType.Character, 7, mayItemBeUnlockedBefore: false);
        levels.LoadCurrentLevel(false, LevelType.Bonus);
        Assert.Equal("textures/bodies/classic", WornBody);
        levels.LoadCurrentLevel(false, LevelType.Classic);
        Assert.Equal("textures/bodies/panda", WornBody);
    }

    [Fact]
    public void The_bot_dresses_up_level_by_level()
    {
        using var game = AtMenu(level: 0);
        var levels = Stage.Require<LevelManager>();
        // Each rule names a chooser, its group, the first level that allows a change and the
        // highest index it may give. Below that level only 0 may come out.
        var (skins, avatar) = (Stage.Require<BotSkinManager>(), Stage.Require<BotCustomizationManager>());
        (BotChooser Chooser, int Group, int FirstLevel, int Last)[] rules =
            [(skins, 0, 8, 5), (skins, 1, 4, 5), (skins, 2, 6, 5), (avatar, 0, 4, 31), (avatar, 1, 3, 5)];
        for (var level = 0; level < 9; level++)
        {
            levels.LoadLevelByIndex(level, false, LevelType.Classic);
            // Taking the maximum of 500 draws checks both sides at once: nothing above the last
            // index appears, and the last index itself is reachable. At level 5, for instance,
            // skin group 1 must reach 5 while group 0 still gives 0.
            foreach (var (chooser, group, firstLevel, last) in rules)
                Assert.Equal(level < firstLevel ? 0 : last, Enumerable.Range(0, 500).Max(_ => chooser.DefineSkin(group)));
        }

        game.Step();
        HashSet<string?> worn = [];
        for (var replay = 0; replay < 8; replay++)
        {
            levels.LoadCurrentLevel(false, LevelType.Classic);
            worn.Add(BodyOf(Stage.Require<BotController>().SceneObject));
        }

        // More than one body in eight loads shows that the bot is dressed anew when a level loads
        // and does not keep one fixed look.
        Assert.True(worn.Count > 1);
    }

    [Fact]
    public void The_profile_page_changes_name_flag_and_frame_for_good()
    {
        using var game = AtMenu(level: 3, coins: 100);
        game.Click("Profile");
        game.Click("Buy Courtside");
        game.Click("FLAGS");
        game.Wait(0.5f);
        // ZA lies outside the visible part of the list, so the list has to be scrolled before it
        // can be clicked.
        game.Drag(new(540, 300), new(540, 1500), frames: 30);
        game.Wait(1);
        game.Click("ZA");
        game.Click("EditName");
        game.Type("Sam");
        game.Click("Close");

        game.Kill();
        game.Relaunch();
        game.Menu();
        Assert.True(game.Sees("Sam"));
        var avatar = Stage.Require<FlagAndFrameUpdater>().SceneObject.GetAllInChildren<Image>();
        Assert.Equal(["flag-za", "frame-courtside"], avatar.Select(each => each.Sprite));
        game.Click("Profile");
        game.Click("FLAGS");
        game.Wait(0.5f);
        // Nothing is scrolled this time, so the list must open where the chosen flag can be
        // reached.
        Assert.True(game.CanClick("ZA"));
    }

    [Fact]
    public void With_the_switches_off_nobody_is_asked_for_a_name_or_dressed()
    {
        // The save selects body 3, but with skins switched off the player must still wear the
        // classic one.
        using var game = Playtest.Launch(
            saved: new() { ["ShopCharacters_Selected"] = 3 },
            switches: new() { ["ABTesting.IsInNameChangeAB"] = false, ["ShopManager.IsSkinEnabled"] = false });
        game.Until("MainMenuPopup");
        game.Wait(2);
        Assert.False(game.CanClick("Profile"));
        Assert.Equal("textures/bodies/classic", WornBody);
    }

    /// <summary>
    /// Includes inactive objects, so shop logic can be called while the popup is closed.
    /// </summary>
    private static ShopPopup Shop => Stage.Require<ShopPopup>(includeInactive: true);

    private static SceneObject Player => Stage.Require<MainPlayerTag>().SceneObject;

    private static string? WornBody => BodyOf(Player);

    /// <summary>
    /// Gives null when any link of the chain is missing, so a comparison fails with a readable
    /// message and not with an exception.
    /// </summary>
    private static string? WornBall =>
        Player.GetInChildren<BallSkinChanger>()?.SceneObject.Find("Skin")?.GetInChildren<MeshRenderer>()?.Material.Texture;

    private static string? BodyOf(SceneObject character) =>
        character.GetInChildren<BodySkinChanger>()?.Require<MeshRenderer>().Material.Texture;

    /// <summary>
    /// Skips the ticket gift, so nothing else covers the menu when a test begins.
    /// </summary>
    private static Playtest AtMenu(int level, int coins = 0)
    {
        var game = Playtest.Launch(Saves.AtLevel(level).WithCoins(coins).PastTicketGift());
        game.Menu();
        return game;
    }
}
