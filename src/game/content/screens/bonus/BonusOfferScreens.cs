/*
 * Builds the two popups that offer a bonus game and hands their parts to the popup classes, which
 * run them. Plain shows a single preview with one button place, while Cards lays out a deck, a
 * shuffle button and two slots made by Slot. Texts and pictures that depend on the offered game
 * are left empty here, and alternative buttons are built together with some of them hidden.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Modes.Bonus.Offers;

namespace Rimshot.Game.Content.Screens.Bonus;

/// <summary>The two ways in which a bonus game is offered after a win.</summary>
public static class BonusOfferScreens
{
    private const int CoinPrice = 150;
    private const int DeckSize = 8;

    public static BonusGameOfferPopup Plain()
    {
        var popup = new PopupFrame(nameof(BonusGameOfferPopup));
        var card = popup.Card("BONUS GAME!", height: 1260, Theme.Ticket, y: -20);
        card.Sunburst(0, 110, 860);
        var preview = card.Icon(null, 0, 90, 620).Tilted(-3).Bobbing(10, 1.2f);
        var name = card.Title("", 0, 470, Theme.TitleSize, Theme.Gold, width: 800);
        var video = card.VideoButton("PLAY", 0, -370);
        // Shares its place with the video button, so the two must not be shown together; the popup
        // starts with the paid one.
        var free = card.Button("PLAY FREE", 0, -370, icon: "play").Hidden();
        return popup.Add(new BonusGameOfferPopup(popup.Content.Transform, free, card.Link("No Thanks", 0, -530), video, name, preview));
    }

    public static BonusGameCardsOfferPopup Cards()
    {
        var popup = new PopupFrame(nameof(BonusGameCardsOfferPopup));
        var table = popup.Card("PICK A BONUS!", height: 1400, Theme.Ticket, y: -70);
        var shuffle = table.VideoButton("SHUFFLE", -130, -410, Theme.Violet, width: 500, height: 136);
        var noThanks = table.Link("No Thanks", 0, -606);

        var (stack, fan) = (table.Group("Stack", 270, -392, 0, 0), table.Group("Fan", 90, -410, 0, 0));
        // The eight cards start as children of the stack at its origin, and the controller
        // receives the stack, the fan and the cards together.
        var cards = Enumerable.Range(0, DeckSize).Select(_ => stack.Icon("bonus-card-back", 0, 0, 200).Rect).ToList();
        var deck = table.Add(new CardsController(stack, fan, cards, shift: new Vector2(5, 5)));
        OfferSlot[] slots = [Slot(table, 1, x: -215), Slot(table, 2, x: 215)];
        return popup.Add(new BonusGameCardsOfferPopup(popup.Content.Transform, deck, slots, shuffle, noThanks));
    }

    /// <summary>
    /// Positions inside a slot are relative to its group, so both slots share one layout. At x -215
    /// and 215 with a width of 384, their inner edges lie at -23 and 23, which leaves a gap of 46.
    /// </summary>
    private static OfferSlot Slot(Rect table, int number, float x)
    {
        const float width = 384, buttonHeight = 128;
        var slot = table.Group($"Slot{number}", x, 0);
        slot.Well(0, 270, width - 12, width - 12, radius: 44).Icon("question", 0, 0, 160).Tinted(Color.White.WithAlpha(0.35f));
        var name = slot.Title("", 0, 520, Theme.HeadingSize, Theme.Gold, width: width + 16);

        var free = slot.Button("PLAY", 0, -10, icon: "play", width: width, height: buttonHeight).Named($"PlayFree{number}").Hidden();
        // A slot starts with neither the free button nor the paid pair showing. The free button
        // and the video button stand in the same place, so only one of the two groups can be shown
        // at a time.
        var paid = slot.Group("PaidButtons").Hidden();
        var video = paid.VideoButton("PLAY", 0, -10, width: width, height: buttonHeight).Named($"PlayForVideo{number}");
        var coins = paid.CoinButton($"PlayForCoins{number}", 0, -166, CoinPrice, width: width, height: buttonHeight);
        return new OfferSlot(name.SceneObject, name, slot.Icon(null, 0, 270, width), free, paid.SceneObject, video, coins);
    }
}
