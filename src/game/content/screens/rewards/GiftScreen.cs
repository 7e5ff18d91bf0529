/*
 * Builds the gift popup on one stage, where the meter, the box and the three kinds of prize share
 * the same space. Each kind has its own take view, entered in a dictionary by gift type, so
 * LevelUpGiftPopup can find the view for the gift it gives. Meter shows one value in two ways, as
 * a bar and as a box that fills with colour, and SameFill keeps them equal.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.Gifts;
using Rimshot.Game.Progression.Gifts.Views;

namespace Rimshot.Game.Content.Screens.Rewards;

/// <summary>The card of the gift box: its meter, the box itself, and the three things that it can hold.</summary>
public static class GiftScreen
{
    public static LevelUpGiftPopup Create(LevelUpGiftManager gifts)
    {
        var frame = new PopupFrame("LevelUpGiftPopup");
        var card = frame.Card("MYSTERY GIFT", 1220, Theme.Purple, y: -30).Springing();
        var stage = card.PrizeStage(y: 150, height: 680, Theme.Player);
        // The two are made from left to right, so the meter is added to the stage before the box.
        var (meter, box) = (Meter(stage), OpeningGiftBox.Create(stage));

        var coinText = stage.Prize("coin-pile", 0, -150, iconSize: 320);
        coinText.Rect.Springing();
        var skin = stage.Icon(null, 0, 50, 400);
        skin.Rect.Title("NEW SKIN!", 0, -280, color: Theme.Gold, width: 600);
        var tickets = stage.Group("Tickets");
        var coinSpray = Wallet.CoinReward(frame.Content.Group("CoinSource", 0, 260)).Require<UiCoinAnimation>();

        // The share is written as a percentage, so 0.25 would read FILL +25%. It is read once,
        // while the popup is built. This button and OPEN GIFT have the same place and size, so
        // only one of them can be of use at a time.
        var accelerate = card.VideoButton($"FILL +{gifts.ExtraPercentOnRv * 100:0}%", 0, -330, width: 640).Named("Accelerate");
        var take = card.VideoButton("OPEN GIFT", 0, -330, width: 640).Named("Take").Pulsing();
        var decline = card.Link("No Thanks", 0, -490);
        card.ClosingWords("I love presents!", -390, accelerate, take);
        return frame.Add(new LevelUpGiftPopup(
            meter,
            box,
            accelerate,
            take,
            decline,
            decline.Caption,
            new LevelUpGiftUIDictionary
            {
                [LevelUpGiftType.Coin] = stage.Add(new CoinsLevelUpGiftTakeUI(coinSpray, coinText)),
                [LevelUpGiftType.Skin] = stage.Add(new SkinLevelUpGiftTakeUI(skin)),
                [LevelUpGiftType.Ticket] = tickets.Add(new TicketLevelUpGiftTakeUI(tickets.Prize("ticket", 0, -150, iconSize: 320))),
            }));
    }

    /// <summary>
    /// Returns the progress bar that drives the meter. It is given only the bar's fill and a label;
    /// the coloured box follows through SameFill.
    /// </summary>
    private static LevelUpGiftBoxProgressBar Meter(Rect stage)
    {
        var meter = stage.Group("Meter");
        meter.Icon("gift-empty", 0, 90, 420);
        // Lies exactly over the empty box, which shows through above the level reached. Place and
        // size must stay the same for both.
        var colored = meter.Icon("gift-whole", 0, 90, 420);
        colored.FillDirection = FillDirection.Upwards;

        var fill = meter.Bar(0, -200, 580, 84, Theme.Coin);
        meter.Title("Every win fills the box!", 0, -286, 40);
        meter.Add(new SameFill(fill, colored));
        return meter.Add(new LevelUpGiftBoxProgressBar(fill, fill.Whole.Title("", 0, 2, 58)));
    }

    private sealed class SameFill(Image leader, Image follower) : Component
    {
        /// <summary>
        /// Copies the fill late in the frame, after the bar has had its chance to move, so the box
        /// doesn't trail behind it.
        /// </summary>
        protected override void OnLateFrame() => follower.FillAmount = leader.FillAmount;
    }
}
