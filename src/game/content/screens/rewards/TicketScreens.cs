/*
 * Builds the ticket popup, the two buttons that hand out tickets, and the panel that shows tickets
 * being spent. The methods share no state: each assembles its pictures and passes them to a
 * component from the game's progression code, which does the counting and rewarding. The two
 * button methods work on a PurchaseByRVButton, one making it and the other adding to one that the
 * caller already has. The amounts of tickets on show mostly come from constants of those
 * components, so the pictures follow when the constants change.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.Tickets;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>Where tickets come from and where they go: the first gift, the buttons that earn them, and their being used up.</summary>
public static class TicketScreens
{
    private const int SpentTicketPool = 3;

    public static TicketTutorialPopup Tutorial()
    {
        var frame = new PopupFrame("TicketTutorialPopup");
        var card = frame.Card("FREE TICKETS", 1180, Theme.Ticket, y: -10);
        var stage = card.PrizeStage(y: 240, height: 460, Theme.Violet);
        var fan = stage.Group("Fan", 0, 64).Bobbing(12);
        // Four tickets from right to left, the outer ones lower and turned further apart. A step
        // of 1.5 gives x 192, y -36 and a tilt of -31.5, and a step of -1.5 gives x -192, y -36
        // and a tilt of 7.5.
        foreach (var step in (ReadOnlySpan<float>)[1.5f, 0.5f, -0.5f, -1.5f])
            fan.Icon("ticket", step * 128, -step * step * 16, 240).Tilted(-12 - step * 13);
        stage.Title($"+{TicketTutorialPopup.DefaultTicketCount}", 0, -136, 116, Theme.Gold);

        card.Paragraph("RIRU'VER tickets get you a video's reward without the video!", 0, -80, height: 130, width: 760);
        var swap = card.Well(0, -230, 480, 124);
        // This is the price of one video in tickets, a different constant from the size of the
        // gift above.
        swap.Title($"{RvPurchasingManager.DefaultTicketCount}", -170, 0, 64, width: 60);
        swap.Icon("ticket", -80, 0, 108);
        swap.Text("=", 32, 0, 72, Theme.Muted, width: 70);
        swap.Icon("video", 140, 0, 100);

        var claim = card.Button("CLAIM", 0, -432).Named("Collect");
        return frame.Add(new TicketTutorialPopup(frame.Content.Transform, claim));
    }

    /// <summary>The main menu's button that gives tickets for a video.</summary>
    public static void AddMenuButton(Rect menu)
    {
        const float Size = MainMenuScreen.ButtonSize;
        var button = menu.VideoButton("", MainMenuScreen.ColumnX, MainMenuScreen.RowY(1), Theme.Violet, Size, Size + 7, takesTickets: false)
            .Named("GetTickets");
        var face = button.Require<Button>().Face;
        // Shrinks the button's own pictures into the upper left corner. Shapes with a corner
        // radius, such as its plate, are passed over. This has to run before the ticket is added,
        // or the ticket would be shrunk and moved as well.
        foreach (var look in face.SceneObject.GetAllInChildren<Image>(includeInactive: true).Where(image => image.CornerRadius is null))
            look.Scaled(0.62f).Rect.AnchoredPosition = new Vector2(-54, 56);
        face.Icon("ticket", 0, 6, 114).SceneObject.SiblingIndex = 1;
        face.Title($"+{RvForTicketButtonHandler.DefaultTicketCount}", 0, -54, 44, width: 120);
        button.SceneObject.With(new RvForTicketButtonHandler(button), new RVToDoravesButtonABHandler(button));
    }

    /// <summary>Makes the shop's ticket button give a ticket and some coins, and adds the coins to its picture.</summary>
    /// <param name="stayingOn">Where the coins fly from, so that they are seen even if the shop closes meanwhile.</param>
    public static void AddShopOffer(PurchaseByRVButton button, Rect stayingOn)
    {
        var offer = button.Require<Rect>();
        var coins = offer.Icon("coin", 78, 142, 92);
        // The coin amount is given as a number and its label starts empty, while the single ticket
        // is written out as fixed text.
        offer.Add(new RVForTicketAndCoin(
            button,
            ticketIconPlaceholder: offer.Title("1", -30, 88, 52, width: 60).Transform,
            coins.Transform,
            offer.Add(new TicketRewardHandler()),
            Wallet.CoinReward(stayingOn),
            coinAmountText: offer.Title("", 78, 88, 52, Theme.Gold, width: 100),
            coinAmount: 75));
    }

    /// <summary>Spent tickets fly from the counter, are stamped and fade.</summary>
    public static SceneObject UsePanel()
    {
        var canvas = Canvas.OnScreen("TicketUse", CanvasOrder.Effects);
        var place = canvas.Group("Place", -30, 560, 0, 0);
        // All the spent tickets are made at once and stand hidden on the same spot. The panel is
        // given no means of making more.
        canvas.Add(new TicketUseAnimationPanel([.. Enumerable.Range(0, SpentTicketPool).Select(_ => SpentTicket(place))]));
        return canvas.SceneObject;
    }

    private static TicketUseAnimation SpentTicket(Rect place)
    {
        var root = place.Group("SpentTicket", 0, 0, 260, 260).Hidden();
        var ticket = root.Icon("ticket", 0, 0, 260);
        // The stamp is the ticket's child, so it shrinks and turns away with it.
        var stamp = ticket.Rect.Icon("check-green", 60, -30, 140);
        var animator = root.Add(new Animator(unscaled: true)
            .State("Whole", Clip.Hold(() => Pose(0)))
            .State(TicketUseAnimation.UseTriggerKey, Clip.Once(0.7f, Pose)));
        return root.Add(new TicketUseAnimation(animator, initialScale: new Vector3(0.4f), finalScale: Vector3.One, duration: 0.45f));

        void Pose(float t)
        {
            // Of the 0.7 seconds, the stamp takes the first 0.21 to shrink from 2.4 to 1 and
            // become solid, and the ticket leaves from 0.42 on. InBack dips below 0 at first, so
            // the ticket swells a little before it shrinks to nothing.
            var (stamped, gone) = (Scalar.InverseLerp(0, 0.3f, t), Scalar.InverseLerp(0.6f, 1, t));
            stamp.Scaled(2.4f - 1.4f * stamped).Alpha = stamped;
            ticket.Scaled(1 - Ease.InBack.At(gone)).Tilted(50 * gone);
        }
    }
}
