/*
 * Moves the device clock between launches and checks what the player is paid for the time away. A
 * whole hour is worth 10 coins, up to seven hours, and a claim by video or tickets trebles the
 * sum. Relaunch starts the game again after the given time, and Menu then passes the popups on the
 * way, taking the plain reward.
 */
using Rimshot.Game.Progression.Offline;
using static Rimshot.Tests.Journeys.Rewards.RewardPlay;

namespace Rimshot.Tests.Journeys.Rewards;

public sealed class OfflineEarningsJourneys
{
    [Fact]
    public void Whole_hours_since_the_last_reward_pay_up_to_seven()
    {
        using var game = AtMenu();
        // The rows build on each other. 58 + 3 minutes make one paid hour, so unpaid time adds up.
        // Minutes left over after a payment lapse, or 181 would pay 40 instead of 30. Ten hours
        // are cut to seven. Turning the clock back must not move the stored moment, or the last
        // row would pay for five hours.
        foreach (var (minutesAway, coins) in new[] { (58, 0), (3, 10), (118, 10), (181, 30), (600, 70), (-300, 0), (301, 0) })
        {
            var before = Coins;
            game.Relaunch(TimeSpan.FromMinutes(minutesAway));
            game.Menu();
            Assert.Equal(coins, Coins - before);
        }
    }

    [Theory]
    [InlineData(AdvertOutcome.Completes, 0, 90)]
    [InlineData(AdvertOutcome.Skipped, 0, 30)]
    [InlineData(AdvertOutcome.FailsToShow, 0, 30)]
    [InlineData(AdvertOutcome.FailsToLoad, 2, 90)]
    public void A_claim_collects_once(AdvertOutcome video, int tickets, int coins)
    {
        using var game = AtMenu(tickets: tickets, adverts: video);
        game.Relaunch(TimeSpan.FromHours(3));
        game.Until("90");
        game.DoubleClick("Claim");
        game.UntilGone<OfflineEarningsPopup>("Claim", "No Thanks");
        game.Wait(2);
        Assert.Equal((coins, 0), (Coins, Tickets));
    }

    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(-1)]
    public void An_impossible_stored_moment_counts_as_none(long moment)
    {
        // The first launch must pay nothing and start the count afresh, so that the two hours that
        // follow give exactly 20.
        using var game = Playtest.Launch(saved: new() { ["OfflineEarningTime"] = $"_offlineEarningTimeLong!{moment};" });
        game.Menu();
        game.Relaunch(TimeSpan.FromHours(2));
        game.Menu();
        Assert.Equal(20, Coins);
    }

    [Fact]
    public void The_name_popup_is_answered_first_and_the_ticket_variant_adds_a_ticket()
    {
        using var game = Playtest.Launch(switches: new() { ["OfflineEarningsPopup._isInTicketsAb"] = true });
        game.Until("PlayerNameChangerPopup");
        game.Relaunch(TimeSpan.FromHours(1));
        game.Until("PlayerNameChangerPopup");
        game.Wait(1);
        // Both popups are open, but the name popup lies on top: its button can be clicked and the
        // one beneath cannot.
        Assert.True(game.Sees(nameof(OfflineEarningsPopup)) && game.CanClick("OK") && !game.CanClick("No Thanks"));

        game.Menu();
        Assert.Equal((10, 1), (Coins, Tickets));
    }
}
