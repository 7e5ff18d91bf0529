/*
 * Wires up the name, flags and frames of the player and the bot. Both sides draw on the same two
 * skin assets, but each has its own providers and its own token, which links its controllers to
 * the avatar by its score. The page, the player's manager and the assets share one pair of flag
 * and frame groups. The name controller and the menu button meet through an event token.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Screens.Shop;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Match.Score;
using Rimshot.Game.Progression.Customization;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Content.Scenes.Main.Progression;

/// <summary>The player's name, both sides' flags and frames, and the screens on which the player chooses them.</summary>
public sealed class ProfileSection
{
    private readonly FlagSkinInfoAsset _flags;
    private readonly FrameSkinInfoAsset _frames;

    public ProfileSection(MainGroups groups, MatchSection match, MatchHud hud, MainMenuScreen menu, ShopSection shop)
    {
        var (flagGroup, frameGroup) = (ShopStock.FlagGroup(), ShopStock.FrameGroup());
        (_flags, _frames) = (new(flagGroup), new(frameGroup));
        // The assets are filled from their groups before the bot's manager and the providers of
        // either side receive them.
        _flags.CopyFromShopGroupInfo();
        _frames.CopyFromShopGroupInfo();

        var (page, welcome) = (ProfileScreens.Customization(flagGroup, frameGroup, PlayerToken), ProfileScreens.NamePopup());
        groups.Screens.WithChildren(page.SceneObject, welcome.SceneObject);

        var player = groups.Features.AddChild("Customization");
        var saver = player.Add(new ShopSerializationManager(ShopStock.CustomizationSaves));
        player.Add(new PlayerCustomizationManager(page, saver, [flagGroup, frameGroup], ShopStock.FramePrices()));
        ShowChoices(player, PlayerToken, hud.PlayerScore, side: -1);

        var bot = groups.Features.AddChild("BotCustomization");
        bot.Add(new BotCustomizationManager(shop.BotSkins, match.LevelManager, _flags, _frames));
        ShowChoices(bot, BotToken, hud.BotScore, side: 1);

        // The menu button dispatches this token and the name controller receives it, so both need
        // the same instance.
        var openPage = new PlayerCustomizationOpenEventToken();
        NamePrompt = player.Add(new PlayerNameChangerPopupController(welcome, page, openPage));
        player.Add(new FlagNotificationHandler(page, [MenuButton(menu.Root, openPage).Badge(x: -64).Whole.Hidden().Transform]));

        // After the world, whose name tag starts by writing the default name into the same labels.
        groups.Screens.AddChild("PlayerName").Add(
            new PlayerNameTextUpdater(PlayerNameChangerToken.Shared, [match.PlayerTag.Label, .. hud.PlayerScore.NameTexts]));
    }

    public PlayerNameChangerPopupController NamePrompt { get; }

    /// <summary>
    /// Created before the constructor body runs, which matters because the customization page takes
    /// this token while it is being built.
    /// </summary>
    public FlagAndFrameChangerToken PlayerToken { get; } = new();

    public FlagAndFrameChangerToken BotToken { get; } = new();

    private static Rect MenuButton(Rect menu, SimpleEventToken openPage)
    {
        var button = menu.IconButton(
            "Profile", Mascot.Smiling, MainMenuScreen.ColumnX, MainMenuScreen.RowY(0), Theme.Purple, MainMenuScreen.ButtonSize, "PROFILE");
        button.Clicked += openPage.DispatchEvent;
        // Outside the name-change test the button still exists but is inactive, so the badge can
        // be attached to it either way.
        button.SceneObject.SetActive(ABTesting.IsInNameChangeAB());

        // Over the start area, but under the card that introduces a new feature.
        button.Rect.Add(new ChangeSiblingIndex(1));
        return button.Rect;
    }

    private void ShowChoices(SceneObject chooser, FlagAndFrameChangerToken token, ScorePanelController panel, int side)
    {
        // The inner Add calls run first, so both providers are on the chooser before either
        // controller joins it.
        chooser.With(
            new FlagChangingController(chooser.Add(new FlagProvider(chooser, _flags)), token),
            new FrameChangingController(chooser.Add(new FrameProvider(chooser, _frames)), token));
        // The sign of side picks the direction: with the ball score at x = 200, side 1 puts the
        // avatar at 300 and side -1 at 100.
        var beside = panel.BallScorePanel.Transform.LocalPosition.X + side * 100;
        panel.Require<Rect>().Avatar(token, beside, 66, scale: 0.46f);
    }
}
