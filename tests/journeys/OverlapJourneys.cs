/*
 * Plays whole games from chosen save states up to the point where two things compete, then checks
 * which one wins. Until often waits for either outcome, so the assertion after it decides, and a
 * wrong winner fails at once rather than by running out of time.
 */
using Rimshot.Game.Monetization.Boosts.Offers;
using Rimshot.Game.Progression.Narrative;

namespace Rimshot.Tests.Journeys;

/// <summary>Moments at which two features want the screen.</summary>
public sealed class OverlapJourneys
{
    [Fact]
    public void A_feature_that_is_opening_from_its_introduction_lets_no_other_open_with_it()
    {
        using var game = Playtest.Launch(Saves.AtLevel(6).Knowing("Shop", "Merge"));
        // A free choice can cover the button, so it is taken first and OPEN is looked for again.
        game.Until(() => game.CanClick("OPEN") || (game.TakeFreeChoice() && game.CanClick("OPEN")));
        game.Click("OPEN");

        game.Until(() => game.Sees("MissionPopup") || game.CanClick("Merge"));

        Assert.True(game.Sees("MissionPopup"));
        game.Menu();
    }

    [Fact]
    public void The_defend_offer_waits_behind_a_tournament_that_was_opened_over_it()
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(7).Knowing("Shop", "Merge", "Missions").PastTicketGift()
                .With("NarrativeTimer", "_currentPassedSeconds!60;_isTimerStarted!True;"),
            switches: new() { ["ABTesting.IsAnyInvader"] = true });
        game.Until(() => game.CanClick("OPEN") || (game.TakeFreeChoice() && game.CanClick("OPEN")));
        game.Click("OPEN");
        game.Until("TournamentPopup");
        Assert.DoesNotContain(Stage.FindAll<InvadersDefendOffer>(), offer => offer.IsShown);

        // Leaving the tournament must bring the waiting offer up, or there would be no DEFEND to
        // click.
        game.Click("Back");
        game.Click("DEFEND");
        game.Until("InvadersScene");
    }

    [Fact]
    public void A_ball_that_rolls_on_after_the_level_bursts_no_target()
    {
        using var game = Playtest.Launch();
        game.PlayToWin();
        // The target may still be inactive, so the search has to include inactive objects. It is
        // put right on the ball to make contact certain if contact counted.
        var target = Stage.Require<LTOTrigger>(includeInactive: true);
        target.Transform.Position = game.Ball.Transform.Position;
        target.Show();

        game.Wait(2);

        Assert.True(target.IsShown);
    }

    [Fact]
    public void A_tester_starts_no_mini_game_under_the_name_prompt()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        // Stops at whichever comes first; a mini game that can be clicked before the prompt
        // appears fails the test.
        game.Until(() => game.Sees("PlayerNameChangerPopup") || game.CanClick("BonusIO"));
        Assert.True(game.Sees("PlayerNameChangerPopup"));
    }
}
