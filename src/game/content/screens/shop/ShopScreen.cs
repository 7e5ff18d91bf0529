using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Screens.Shop;

/// <summary>The skin shop's page. Its model stands on the stage at the top, between the offers of coins and tickets.</summary>
public sealed class ShopScreen
{
    private const float OfferX = 392;
    private const float OfferY = 540;

    public ShopScreen(IReadOnlyList<ShopGroupInfoAsset> groups)
    {
        var frame = new PopupFrame("ShopPopup", CanvasOrder.Page, isDimmed: false);
        var page = Page = frame.Content;
        page.Wallpaper();
        page.Sunburst(0, 600, 820, Color.White.WithAlpha(0.4f));
        page.Disc(0, 405, 400, Theme.Ink.WithAlpha(0.25f)).Transform.LocalScale = new Vector3(1, 0.2f, 1);
        page.Title("SHOP", 0, Theme.Top - 72, width: 380);
        var close = page.CloseButton(Theme.Right - 92, Theme.Top - 92);

        TicketButton = Offer("FreeTickets", "ticket", -OfferX, Theme.Ticket, takesTickets: false).Hidden();
        var buttons = new ShopPopup.VideoButtons(CoinOffer(), CoinOffer().Hidden(), TicketButton);

        var shelves = new ShopShelves(
            page,
            new Shelf("BALLS", "ball-beach", groups[(int)SkinType.Ball]),
            new Shelf("LOOKS", "body-panda", groups[(int)SkinType.Character]),
            new Shelf("HATS", "add-on-cap", groups[(int)SkinType.AdOns]));
        Popup = frame.Add(
            new ShopPopup(shelves.Tabs, shelves.Groups, buttons, rvItemPlacement: "Shop_Skin", resourcePlacement: "ShopSkin"));
        close.Clicked += Popup.Hide;
    }

    /// <summary>Where on the screen the model is drawn.</summary>
    public static Viewport Stage => new(Screen.Size / 2 + new Vector2(0, 640), new Vector2(Screen.Width, 640));

    public ShopPopup Popup { get; }

    public Rect Page { get; }

    /// <summary>The button that earns tickets for a video.</summary>
    public PurchaseByRVButton TicketButton { get; }

    // The caption, which tells the amount, moves onto the picture: on the button it would read as a price.
    private PurchaseByRVButton CoinOffer()
    {
        var offer = Offer("CoinGift", "coin-pile", OfferX, Theme.Go);
        var (button, amount) = (offer.Require<Button>(), offer.Require<Button>().Caption);
        button.Face.Title("GET", amount.Rect.AnchoredPosition.X, 2, amount.FontSize, width: amount.Rect.Width);
        amount.SceneObject.SetParent(button.SceneObject);
        (amount.Rect.AnchoredPosition, amount.FontSize, amount.Color) = (new Vector2(0, 88), 52, Theme.Gold);
        return offer;
    }

    // The picture is the button's child, so that the two come and go together.
    private PurchaseByRVButton Offer(string name, string icon, float x, Color color, bool takesTickets = true)
    {
        var button = Page.VideoButton("FREE", x, OfferY - 90, color, width: 250, height: 112, takesTickets).Named(name);
        button.Require<Rect>().Icon(icon, 0, 140, 180).Bobbing(height: 10);
        return button;
    }
}
