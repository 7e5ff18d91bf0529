/*
 * Takes the tournament mode through entering, leaving, resuming, losing and winning, and checks
 * the coins, the 24-hour clock and the stored stage. Launch prepares a save with or without a
 * tournament under way, and Enter goes from the menu into the tournament and begins recording in
 * _endings how visits end. Clock, Referee and StageIndex read the loaded scene, so they are of use
 * only after Enter. A journey that enters twice relaunches in between, since Enter adds a handler
 * each time.
 */
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Tournament;
using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Tests.Journeys.Modes;

public sealed class TournamentJourneys
{
    private readonly List<(MiniGameType Type, bool IsWin)> _endings = [];

    private static int Coins => PlayerCoinManager.Required.TotalCoins;

    private static TournamentTimeManager Clock => Stage.Require<TournamentTimeManager>();

    /// <summary>
    /// The main game may have a referee loaded as well, so the last one found is taken for the
    /// tournament's.
    /// </summary>
    private static LevelCompleteDetector Referee => Stage.FindAll<LevelCompleteDetector>()[^1];

    private static int StageIndex => Stage.Require<TournamentManager>().CurrentStageIndex;

    [Fact]
    public void A_tournament_is_entered_left_resumed_lost_continued_and_won()
    {
        using var game = Launch();
        Enter(game);
        Assert.True(game.Sees("24:00:00"));
        game.PlayToWin();
        game.Menu();
        // 500 coins less the fee of 300 and plus 75 for the first stage leave 275.
        Assert.Equal(500 - 300 + 75, Coins);
        Assert.Contains(game.Look().Texts, text => text.StartsWith("23:5", StringComparison.Ordinal));

        game.Relaunch(after: TimeSpan.FromMinutes(1));
        Enter(game);
        Assert.False(game.CanClick("StartTournament"));
        game.PlayToLose();
        game.Click("TRY AGAIN");
        game.Until("TapToStartPanel");
        Assert.True(game.Sees("Beach Bash"));

        // Stages count from 0 and there are five; the first is won already and the retry stays on
        // the lost one, so indices 1 to 4 remain.
        for (var stage = 1; stage < 5; stage++)
            game.PlayToWin();
        game.Menu();
        // The four later stages pay 125, 175, 250 and 1000, which brings 275 up to 1825.
        Assert.Equal(275 + 125 + 175 + 250 + 1000, Coins);
        // Leaving after the first stage counts as an ending without a win; the loss with its retry
        // adds none.
        Assert.Equal([(MiniGameType.Tournament, false), (MiniGameType.Tournament, true)], _endings);
        Assert.Equal((false, 8), (Clock.IsTimerStarted, GameManager.Required.GetMainGameCurrentLevel()));
        // Stored levels count from 0, so 7 here is the level 8 read above: tournament wins leave
        // the main progress alone.
        Assert.Equal(("_currentStageIndex!0;", "7"), (game.Saved["TournamentCurrentStage"], $"{game.Saved["CurrentLevel"]}"));
    }

    [Fact]
    public void The_main_level_can_still_be_lost_and_replayed_after_a_won_stage()
    {
        using var game = Launch(stage: 0);
        Enter(game);
        game.PlayToWin();
        game.Menu();
        game.PlayToLose();
        game.Click("No Thanks");
        game.Until("MainMenuPopup");
    }

    [Fact]
    public void The_fee_is_taken_once_and_cannot_be_walked_away_from()
    {
        using var game = Launch(coins: 900);
        Enter(game);
        // Both places are noted beforehand, because the later taps must land where the buttons
        // were. A fee taken twice would leave 300 coins in place of 600.
        var (start, back) = (Control(game, "StartTournament"), Control(game, "Back"));
        foreach (var control in new[] { start, start, back })
            game.Tap(control.X, control.Y);

        game.Until("TapToStartPanel");
        Assert.Equal((600, true), (Coins, Clock.IsTimerStarted));
        Assert.Empty(_endings);
    }

    [Fact]
    public void A_visit_outlasts_the_clock_but_the_next_one_starts_afresh()
    {
        using var game = Launch(stage: 1);
        Enter(game);
        game.StartLevel();
        game.Device.UtcNow += TimeSpan.FromDays(1);
        Referee.LevelCompleted();
        game.Until("TournamentPopup");
        game.Until(() => game.CanClick("Back") || game.CanClick("StartTournament"));
        // The saved tournament costs no fee, so the 125 of stage 1 comes on top of the whole 500,
        // though the day ran out in mid-stage.
        Assert.Equal(625, Coins);

        game.Until(() => game.CanClick("Continue"));
        Assert.False(game.CanClick("StartTournament") || Clock.IsTimerStarted);
        game.StartLevel();
        Assert.True(game.Sees("Canyon Clash"));

        game.Relaunch();
        Enter(game);
        Assert.Equal((0, true), (StageIndex, game.CanClick("StartTournament")));
    }

    [Fact]
    public void A_tournament_that_runs_out_while_the_game_is_closed_starts_again_with_a_new_fee()
    {
        using var game = Launch(stage: 3);
        game.Relaunch(after: TimeSpan.FromSeconds(TournamentStages.Seconds + 1));
        Enter(game);
        Assert.Equal((0, false), (StageIndex, Clock.IsTimerStarted));
        Assert.True(game.CanClick("StartTournament") && game.Sees("24:00:00"));
        Assert.DoesNotContain(Stage.FindAll<TournamentPopupStage>(), stage => stage.IsAchieved);
    }

    [Theory]
    [InlineData("Continue", "CLAIM x2", 1000)]
    [InlineData("CLAIM x2", "Continue", 2000)]
    public void The_first_claim_of_the_prize_is_the_only_one_and_is_credited_before_leaving(string first, string second, int prize)
    {
        using var game = Launch(stage: 4);
        Enter(game);
        var coinsOnLeaving = 0;
        // Coins are read inside the ending event: a prize credited later would show up only in the
        // second figure.
        GameManager.Required.MiniGameFinishedEvent += (_, _) => coinsOnLeaving = Coins;
        game.StartLevel();
        Referee.LevelCompleted();
        game.Until(() => game.CanClick("Continue"));

        game.Click(first);
        Assert.False(game.CanClick(first) || game.CanClick(second));
        game.Menu();
        Assert.Equal((500 + prize, 500 + prize), (coinsOnLeaving, Coins));
    }

    [Fact]
    public void A_lost_stage_stays_lost_and_giving_up_ends_the_tournament()
    {
        using var game = Launch(stage: 2);
        Enter(game);
        var wins = 0;
        GameManager.Required.LevelCompletedEvent += _ => wins++;
        game.StartLevel();
        // The loss comes first and the win straight after; the wait leaves time for a late win to
        // take effect, and none may.
        Referee.OnWrongAction();
        Referee.LevelCompleted();
        game.Wait(3);
        Assert.Equal((0, 2, false), (wins, StageIndex, game.Sees("TournamentPopup")));

        game.Menu();
        Assert.Equal((false, "_currentStageIndex!0;"), (Clock.IsTimerStarted, game.Saved["TournamentCurrentStage"]));
        Assert.Equal([(MiniGameType.Tournament, false)], _endings);
    }

    /// <summary>
    /// The map has stages 0 to 4, so these are the nearest values outside either end. The
    /// tournament itself goes on, hence Continue.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void A_stored_stage_that_is_not_on_the_map_is_the_first(int stage)
    {
        using var game = Launch(stage: stage);
        Enter(game);
        Assert.Equal((0, true), (StageIndex, game.CanClick("Continue")));
    }

    [Theory]
    [InlineData("TournamentStartButtonController.ShouldShowFreeButton")]
    [InlineData("TournamentStartButtonController.ShouldShowRVButton")]
    public void The_other_ways_in_cost_no_coins(string way)
    {
        using var game = Launch(switchedOn: way);
        Enter(game);
        game.StartLevel();
        Assert.Equal((500, true), (Coins, Clock.IsTimerStarted));
    }

    [Fact]
    public void A_player_who_is_short_of_the_fee_can_only_go_back()
    {
        using var game = Launch(coins: 299);
        Enter(game);
        Assert.Contains("too few coins", Assert.ThrowsAny<Exception>(game.StartLevel).Message);
        game.Menu();
        Assert.Equal((299, false), (Coins, Clock.IsTimerStarted));
    }

    private static SeenControl Control(Playtest game, string name) => game.Look().Controls.First(control => control.IsCalled(name));

    /// <param name="stage">Where a tournament that is under way stands; null for none.</param>
    private static Playtest Launch(int coins = 500, int? stage = null, string? switchedOn = null)
    {
        var saved = Saves.AtLevel(7).WithCoins(coins);
        // Only null skips this; -1 and 5 are stored as they stand.
        if (stage is { } reached)
            saved = saved.InTournament(reached);
        return Playtest.Launch(
            saved, switches: switchedOn is null ? null : new() { [switchedOn] = true }, adverts: AdvertOutcome.Completes);
    }

    // The menu introduces one new button each time that it shows, and the cup's is the last.
    private void Enter(Playtest game)
    {
        for (game.Menu(); !game.CanClick("Tournament"); game.Menu())
            game.Relaunch();
        // Added after the last relaunch, to the manager of the game that is now running.
        GameManager.Required.MiniGameFinishedEvent += (type, isWin) => _endings.Add((type, isWin));
        game.Click("Tournament");
        game.Until(() => game.CanClick("Back"));
    }
}
