/*
 * Tests the gift box that fills as levels are won: speeding it up, declining it, failed videos,
 * and what it gives. AtGift wins a level and declines the coin bonus so that the gift popup opens,
 * and the meter passed to it is the value before that win. A win adds 0.2 and an acceleration 0.5,
 * up to a full 1. Two tests leave the popup's normal route and use the gift manager directly, to
 * sample many gifts quickly.
 */
using Rimshot.Game.Progression.Gifts;
using static Rimshot.Tests.Journeys.Rewards.RewardPlay;

namespace Rimshot.Tests.Journeys.Rewards;

public sealed class GiftJourneys
{
    private static LevelUpGiftManager Gifts => LevelUpGiftManager.Required;

    private static int SkinsLeft => Stage.Require<ShopPopup>(includeInactive: true).GetAvailableItemsForGift().Count;

    [Fact]
    public void An_acceleration_that_falls_short_is_charged_once_and_closes_the_popup()
    {
        // The meter goes from 0 to 0.2 with the win and to 0.7 with the acceleration. Only 2 of
        // the 6 tickets may go, although the button is pressed twice.
        using var game = AtGift(meter: "0", tickets: 6);
        game.DoubleClick("Accelerate");
        game.Until("70%");
        game.UntilGone<LevelUpGiftPopup>("Accelerate", "No Thanks");

        Assert.Equal(4, Tickets);
        Assert.Equal("_giftFillPercent!0.7000000;", game.Saved["LevelUpGiftPercent"]);
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("0", 0.5f)]
    [InlineData("0.4", 0)]
    public void The_box_can_be_filled_faster_from_the_frame_it_shows(string meter, float wait)
    {
        using var game = AtMenu(tickets: 6, giftMeter: meter).Won();
        game.Click("No Thanks");
        game.Until(nameof(LevelUpGiftPopup));
        Assert.True(game.CanClick("FILL +50%"));

        game.Wait(wait);
        game.Click("FILL +50%");
        game.Until(() => game.CanClick("Take") || !game.Sees(nameof(LevelUpGiftPopup)));

        Assert.Equal(meter == "0" ? 0.7f : 1, Gifts.FillPercent, 0.001f);
        Assert.Equal(4, Tickets);
        Assert.Equal(Gifts.IsFull, game.Sees(nameof(LevelUpGiftPopup)));
    }

    [Fact]
    public void A_meter_bought_full_cannot_be_declined_until_it_is_offered_and_losing_it_empties_it()
    {
        using var game = AtGift(meter: "0.4", tickets: 6);
        game.Until(() => game.CanClick("No Thanks"));
        game.DoubleClick("Accelerate");
        // Goes frame by frame, so that even one frame offering a way to decline or pay again
        // before the gift is ready fails the test.
        while (!game.CanClick("Take"))
        {
            Assert.False(game.CanClick("No Thanks") || game.CanClick("Accelerate"));
            game.Step();
        }

        game.Click("Lose Gift");
        // Losing the gift resets the meter to 0 and does not return the 2 tickets.
        Assert.Equal((0, 4), (Gifts.FillPercent, Tickets));
    }

    [Theory]
    [InlineData("0.2", "Accelerate", "No Thanks", 0.4f, AdvertOutcome.FailsToShow)]
    [InlineData("0.2", "Accelerate", "No Thanks", 0.4f, AdvertOutcome.Skipped)]
    [InlineData("0.8", "Take", "Lose Gift", 0, AdvertOutcome.FailsToShow)]
    [InlineData("0.8", "Take", "Lose Gift", 0, AdvertOutcome.Skipped)]
    public void A_failed_video_leaves_a_way_out(string meter, string offer, string decline, float meterAfterwards, AdvertOutcome video)
    {
        using var game = AtGift(meter, video: video);
        game.Click(offer);
        game.Wait(3);
        Assert.True(game.CanClick(offer));
        game.Click(decline);
        Assert.Equal((meterAfterwards, 50), (Gifts.FillPercent, Coins));
    }

    [Fact]
    public void Each_kind_of_gift_opens_undisturbed_and_is_given_once()
    {
        using var game = AtMenu();
        var popup = Stage.Require<LevelUpGiftPopup>(includeInactive: true);
        var kinds = new HashSet<LevelUpGiftType>();
        // Which gift comes is random, so the loop runs until all three kinds have been seen, with
        // 40 tries as the limit.
        for (var tries = 0; tries < 40 && kinds.Count < 3; tries++)
        {
            PlayerTicketManager.Required.Add(2);
            // Tickets are counted without the 2 just added, because opening the gift spends them.
            // A gift of coins or a skin then shows a ticket change of 0.
            var before = (Coins, Tickets: Tickets - 2, SkinsLeft);
            Gifts.SetPercent(0.8f);
            popup.Show();
            game.Until(() =>
            {
                // Checked on each poll, as a meter set to 0.8 fills while the popup opens and must
                // not offer acceleration on the way.
                Assert.False(game.CanClick("Accelerate"));
                return game.CanClick("Take");
            });
            game.DoubleClick("Take");
            game.UntilGone<LevelUpGiftPopup>("Take", "Lose Gift");

            // Exactly one of the three amounts may change. Two kinds at once, or an amount not
            // listed, reaches the last arm and throws.
            kinds.Add((Coins - before.Coins, Tickets - before.Tickets, before.SkinsLeft - SkinsLeft) switch
            {
                (100 or 200 or 300 or 400, 0, 0) => LevelUpGiftType.Coin,
                (0, 4, 0) => LevelUpGiftType.Ticket,
                (0, 0, 1) => LevelUpGiftType.Skin,
                var other => throw new InvalidOperationException($"One gift gave {other}."),
            });
            Assert.Equal(0, Gifts.FillPercent);
        }

        Assert.Equal(3, kinds.Count);
    }

    [Fact]
    public void Skins_are_most_of_the_draw_until_only_one_is_left()
    {
        using var game = AtMenu();
        // Allows 6 points either side of 60 percent. Over 1000 draws that is nearly four standard
        // deviations, so chance failures are rare.
        Assert.InRange(Draws().Count(gift => gift.GiftType == LevelUpGiftType.Skin), 540, 660);

        // Stops at one remaining skin, since from there on skins must no longer be drawn and First
        // would find none.
        while (SkinsLeft > 1)
            Gifts.TakeGift(Draws().First(gift => gift.GiftType == LevelUpGiftType.Skin));

        Assert.DoesNotContain(Draws(), gift => gift.GiftType == LevelUpGiftType.Skin);
        Assert.InRange(Draws().Count(gift => gift.IsCoinGift), 440, 560);

        // The sequence is lazy: each call draws afresh, and First above stops at the first skin it
        // meets.
        static IEnumerable<LevelUpGiftInfo> Draws() => Enumerable.Range(0, 1000).Select(_ => Gifts.GetGiftInfo());
    }

    private static Playtest AtGift(string meter, int tickets = 0, AdvertOutcome video = AdvertOutcome.Completes)
    {
        var game = AtMenu(tickets: tickets, giftMeter: meter, adverts: video).Won();
        game.Click("No Thanks");
        game.Until(nameof(LevelUpGiftPopup));
        return game;
    }
}
