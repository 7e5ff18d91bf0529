/*
 * Builds the chest's button for the menu and the popup that shows its contents. The popup holds a
 * waiting group with a timer and a ready group with the collect buttons, and it starts in the
 * waiting state. The two groups overlap on the card, so just one of them should be active at a
 * time.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.Chest;

namespace Rimshot.Game.Content.Screens.Extras;

/// <summary>The treasure chest's menu button and its card.</summary>
public static class TreasureChestScreens
{
    public static TreasureChestButton Button(Rect menu, float x, float y, float size)
    {
        // The empty caption still asks for a label, which the button component needs both as text
        // to write and as an object to switch. The button stays hidden until something shows it.
        var button = menu.IconButton("Chest", "prize-chest", x, y, Theme.Player, size, caption: "").Hidden();
        var ready = button.Rect.Badge().Whole.Hidden();
        return button.Rect.Add(new TreasureChestButton(button, button.Caption, ready.SceneObject, button.Caption.SceneObject));
    }

    public static TreasureChestPopup Popup()
    {
        var frame = new PopupFrame("TreasureChestPopup");
        var card = frame.Card("TREASURE", 1140, Theme.Player);
        var stage = card.PrizeStage(y: 160, height: 580, Theme.Violet);
        stage.Icon("prize-chest", 0, 85, 360);
        stage.Icon("coin", -130, -180, 130);
        // Aligned from the left, so that the number keeps its start beside the coin however many
        // digits it has.
        var amount = stage.Title("", -50, -176, 110, Theme.Gold, width: 300).FromLeft();

        var waiting = card.Group("Waiting");
        waiting.Text("Opens in", 0, -250);
        var timer = waiting.Counter("clock", 10, -380, "", width: 400, height: 116);

        var ready = card.Group("Ready").Hidden();
        return frame.Add(new TreasureChestPopup(
            frame.Content.Transform,
            card.CloseButton(),
            waiting.SceneObject,
            timer,
            ready.SceneObject,
            amount,
            collectButton: ready.Link("Collect", 0, -450),
            rvMultiplierButton: ready.VideoButton("COLLECT x2", 0, -280, width: 660).Named("Double"),
            Wallet.CoinReward(frame.Root).Require<UiCoinAnimation>()));
    }
}
