/*
 * Follows tickets from the first gift through earning them by video to spending them.
 * Saves.AtLevel(2) alone leads to the gift popup, while AtMenu starts a player who is past it with
 * a chosen number of tickets. Buttons that pay or charge are mostly double-clicked, so a result
 * counted twice shows up in the totals. The waits let rewards and animations finish before the
 * counts are read.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Tickets;
using static Rimshot.Tests.Journeys.Rewards.RewardPlay;

namespace Rimshot.Tests.Journeys.Rewards;

public sealed class TicketJourneys
{
    [Fact]
    public void The_first_tickets_are_given_once_and_bring_their_counter_and_button()
    {
        using var game = Playtest.Launch(Saves.AtLevel(2));
        game.Click("OK");
        game.Until(nameof(TicketTutorialPopup));
        game.Wait(2);
        // The counter must not exist before the gift is collected; the same lookup finds it
        // afterwards.
        Assert.Null(Stage.Find<TicketUIUpdater>());

        game.DoubleClick("Collect");
        game.UntilGone<TicketTutorialPopup>("Collect");
        game.Menu();
        Assert.NotNull(Stage.Find<TicketUIUpdater>());
        Assert.True(game.CanClick("GetTickets"));

        game.Kill();
        game.Start();
        game.Menu();
        // 4 rules out both a second gift from the double click, which would make 8, and another
        // one on the next start.
        Assert.Equal(4, Tickets);
    }

    [Fact]
    public void A_gift_that_was_still_in_the_air_when_the_game_ended_is_offered_again()
    {
        using var game = Playtest.Launch(Saves.AtLevel(2));
        game.Click("OK");
        game.Until(nameof(TicketTutorialPopup));
        game.Click("Collect");
        // The gift is marked as given before its tickets are counted. A game that ends in between
        // must not lose them, so the next launch has to offer them again.
        Assert.Equal((true, 0), (PlayerTicketTutorialManager.Required.IsGiftGiven, Tickets));

        game.Relaunch();
        game.Menu();
        Assert.Equal(4, Tickets);
    }

    /// <summary>
    /// The two videos together bring 3 tickets and 75 coins. When they are skipped, the 4 tickets
    /// stay, so none is spent in place of a video.
    /// </summary>
    [Theory]
    [InlineData(AdvertOutcome.Completes, 7, 75)]
    [InlineData(AdvertOutcome.Skipped, 4, 0)]
    public void Tickets_are_earned_by_videos_and_never_pay_for_them(AdvertOutcome video, int tickets, int coins)
    {
        using var game = AtMenu(tickets: 4, adverts: video);
        game.DoubleClick("GetTickets");
        game.Wait(6);
        game.Click("Shop");
        game.Wait(1);
        game.DoubleClick("FreeTickets");
        game.Wait(8);
        Assert.Equal((tickets, coins), (Tickets, Coins));
    }

    /// <param name="story">One letter for each visit to the menu: the button is shown, used, or hidden.</param>
    [Theory]
    [InlineData(ABCohort.Control, "usss")]
    [InlineData(ABCohort.NoRVToDoraveButton, "hh")]
    [InlineData(ABCohort.RvToDoraveOnEachLevel, "uus")]
    [InlineData(ABCohort.DisableRVToDoravesIfNotUsed, "sshusshs")]
    public void The_cohort_decides_when_the_menu_offers_tickets(ABCohort cohort, string story)
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(2),
            settings: new() { RemoteSettings = new() { [ABTesting.Key] = (int)cohort } },
            adverts: AdvertOutcome.Completes);
        foreach (var visit in story)
        {
            game.Menu();
            Assert.Equal(visit != 'h', game.CanClick("GetTickets"));
            if (visit == 'u')
            {
                game.Click("GetTickets");
                game.Wait(5);
                // Within the same visit the button survives its use in the Control cohort alone;
                // in RvToDoraveOnEachLevel it returns with the next visit.
                Assert.Equal(cohort == ABCohort.Control, game.CanClick("GetTickets"));
            }

            game.StartLevel();
            LevelCompleteDetector.Required.OnWrongAction();
        }
    }

    [Fact]
    public void The_advert_skip_takes_one_ticket_and_is_dead_without_one()
    {
        using var game = AtMenu(tickets: 1);
        var canvas = Canvas.OnScreen("Countdown", CanvasOrder.Tools);
        var button = canvas.Button("Skip Advert", 0, 0);
        var skips = 0;
        // The handler is attached before the canvas is spawned and clicked, so both clicks are
        // counted. The first takes the one ticket, and the second finds none and must do nothing.
        button.Rect.Add(new RemoveAdsByTicketButton(button, new RVButtonTicketIconHandler(new([], [])))).TicketUsedEvent += () => skips++;
        Stage.Spawn(canvas.SceneObject);

        game.DoubleClick("Skip Advert");
        Assert.Equal((1, 0), (skips, Tickets));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void Spent_tickets_are_shown_in_a_staggered_row_as_far_as_the_pool_goes(int spent, int shown)
    {
        using var game = AtMenu(tickets: 5);
        PlayerTicketManager.Required.Remove(spent);
        // Caught in the middle of the animation, when the tickets stand 50 apart: three of them at
        // 0, 50 and 100. Spending 5 still shows 3, and a second later they must all be gone.
        game.Wait(0.95f);
        Assert.Equal(
            Enumerable.Range(0, shown).Select(i => 50f * i),
            Stage.FindAll<TicketUseAnimation>().Select(ticket => MathF.Round(ticket.Transform.LocalPosition.X)).Order());

        game.Wait(1);
        Assert.Empty(Stage.FindAll<TicketUseAnimation>());
    }
}
