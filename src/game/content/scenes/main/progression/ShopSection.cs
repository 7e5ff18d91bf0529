/*
 * Sets up the skin shop and dresses both characters. The stock is fetched once and shared by the
 * screen and the shop manager, and the manager and the gift handler use the same popup. The
 * player's skin providers sit on the shop object, while the bot's sit on their own object beside
 * the bot skin manager.
 */
using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Screens.Shop;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Content.Scenes.Main.Progression;

/// <summary>The skin shop, and the providers that dress the player from it and the bot at random.</summary>
public sealed class ShopSection
{
    public ShopSection(MainGroups groups, MatchSection match)
    {
        var stock = ShopStock.SkinGroups();
        // Must be assigned before Popup is read, since that property goes through Screen and would
        // fail on null.
        Screen = new ShopScreen(stock);
        groups.Screens.AddChild(Popup.SceneObject);

        var shop = groups.Features.AddChild("Shop");
        var saver = shop.Add(new ShopSerializationManager(ShopStock.SkinSaves));
        shop.With(new ShopManager(Popup, saver, stock, ShopStock.SkinPrices()), new SkinGiftHandler(Popup));
        // The three providers are added while the arguments are evaluated, so they are in place
        // before the resetter that takes them.
        shop.Add(new MainPlayerSkinResetter(
            shop.Add(new PlayerBallSkinProvider(shop, Wardrobe.BallSkins(isPlayer: true))),
            shop.Add(new PlayerBodySkinProvider(shop, Wardrobe.BodySkins(isPlayer: true))),
            shop.Add(new PlayerAddOnSkinProvider(shop, Wardrobe.AddOnSkins())),
            match.LevelManager));
        shop.AddChild(SkinPreviewRig.Create(Popup, ShopScreen.Stage));

        var bot = groups.Features.AddChild("BotSkins");
        BotSkins = bot.Add(new BotSkinManager(match.LevelManager));
        bot.With(
            new BotBallSkinProvider(bot, Wardrobe.BallSkins(isPlayer: false)),
            new BotBodySkinProvider(bot, Wardrobe.BodySkins(isPlayer: false)),
            new BotAddOnSkinProvider(bot, Wardrobe.AddOnSkins()));
    }

    public ShopScreen Screen { get; }

    public ShopPopup Popup => Screen.Popup;

    public BotSkinManager BotSkins { get; }
}
