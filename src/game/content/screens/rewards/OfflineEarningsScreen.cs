/*
 * Builds the popup for earnings made while away. The stage holds two layouts, coins alone or coins
 * with a ticket, and OfflineEarningsPopup gets both in its Panels. The claim button, the decline
 * link and the gauge are shared by the two, and the coin reward starts from a point inside the
 * frame.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.Offline;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>The card that greets a player who has been away.</summary>
public static class OfflineEarningsScreen
{
    public static OfflineEarningsPopup Create()
    {
        // Over whatever the level's start shows meanwhile, but under the name popup, whose pause would keep this one from closing.
        var frame = new PopupFrame("OfflineEarningsPopup", CanvasOrder.Popup + 1);
        var card = frame.Card("WELCOME BACK!", 1240, Theme.Player, y: -30).Springing();
        card.Paragraph("Your fans left a tip while you were away.", 0, 464, height: 80, size: 40);

        var stage = card.PrizeStage(y: 184, height: 420, Theme.Violet);
        // Both layouts are built whole in the same space, so only one should be active at a time.
        var (coinsOnly, withTicket) = (stage.Group("CoinsOnly"), stage.Group("CoinsAndTicket"));
        // The ticket's number is fixed at 1, so only its transform is passed on, while the coin
        // texts are passed to be filled in.
        var panels = new OfflineEarningsPopup.Panels(
            coinsOnly.SceneObject,
            coinsOnly.Prize("coin-pile", 0, -112),
            withTicket.SceneObject,
            withTicket.Prize("coin-pile", -180, -112),
            withTicket.Prize("ticket", 180, -112, "1").Transform);

        var (claim, decline, gauge) = (card.MultiplyButton(-346), card.Link("No Thanks", 0, -506), card.Gauge(0, -122, width: 828));
        card.ClosingWords("Let's play!", -310, claim, decline, gauge);
        // The ticket handler is added to the frame while the arguments are worked out, so it is
        // there before the popup that uses it.
        return frame.Add(new OfflineEarningsPopup(
            panels,
            claim,
            decline,
            gauge,
            frame.Add(new TicketRewardHandler()),
            Wallet.CoinReward(frame.Content.Group("CoinSource", 0, 260))));
    }
}
