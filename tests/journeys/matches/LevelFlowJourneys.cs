/*
 * Follows the game from level to level: losing, replaying, winning, introducing menu buttons, and
 * entering and leaving mini games. Wins and losses are mostly reported straight to the
 * LevelCompleteDetector instead of being played, so a test can choose their order and moment. The
 * waits that follow give the game time to load the next level or scene. Several tests kill or quit
 * the game to see what its save holds.
 */
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Match.Score;
using Rimshot.Game.Match.Screens;
using Rimshot.Game.Modes.Bonus;
using Rimshot.Tests.Journeys.Modes;

namespace Rimshot.Tests.Journeys.Matches;

public sealed class LevelFlowJourneys
{
    private static GameManager Manager => GameManager.Required;

    private static LevelCompleteDetector Referee => LevelCompleteDetector.Required;

    [Fact]
    public void A_replay_rebuilds_the_same_level_and_a_win_stores_the_next()
    {
        using var game = StartLevel(index: 1);
        var events = new List<string>();
        // Subscribed after the first load, so the list begins with the loss, and its \"loaded 1\"
        // comes from the replay.
        Manager.LevelFailEvent += index => events.Add($"fail {index}");
        Manager.LevelRestartEvent += index => events.Add($"restart {index}");
        Manager.LevelLoadedEvent += index => events.Add($"loaded {index}");
        Manager.LevelCompletedEvent += index => events.Add($"won {index}");

        Referee.OnWrongAction();
        game.Click("No Thanks");
        game.Click("TapToStart");
        Referee.LevelCompleted();
        // A loss reported after the win must add no event.
        Referee.OnWrongAction();
        game.Wait(3.1f);
        game.Menu();
        game.Quit();

        Assert.Equal(["fail 1", "restart 1", "loaded 1", "won 1", "loaded 2"], events);
        Assert.Equal(2, game.Saved["CurrentLevel"]);
    }

    [Fact]
    public void A_late_basket_wins_and_kills_the_loss_screen_until_the_next_level()
    {
        using var game = StartLevel(index: 1);
        Referee.OnWrongAction();
        game.Until(nameof(LevelFailPopup));

        Referee.LevelCompleted();
        game.Wait(2.5f);
        Assert.DoesNotContain(Ui.ReachableControls(), control => control.Name is "No Thanks" or "SKIP LEVEL");
        game.Wait(1);
        game.Menu();
        // This number counts from one: index 1 was won, index 2 is next, and that reads as 3.
        Assert.Equal(3, Manager.GetMainGameCurrentLevel());

        // Losing the next level must bring a loss screen that works again.
        game.Click("TapToStart");
        Referee.OnWrongAction();
        game.Click("No Thanks");
    }

    /// <summary>
    /// The label is the index plus one, after the index is held in range: -4 becomes 0 and shows 1,
    /// while int.MaxValue comes down to 1000000 and shows 1000001, with no overflow.
    /// </summary>
    [Theory]
    [InlineData(-4, "Lv. 1")]
    [InlineData(500, "Lv. 501")]
    [InlineData(int.MaxValue, "Lv. 1000001")]
    public void Any_stored_level_can_be_started(int stored, string label)
    {
        using var game = StartLevel(stored);
        Assert.True(game.Sees(label));
    }

    [Fact]
    public void A_button_is_introduced_once_and_a_double_click_opens_its_feature_once()
    {
        // With Shop and Merge already known, the missions button is the one left to introduce at
        // this level.
        using var game = Playtest.Launch(Saves.AtLevel(6).Knowing("Shop", "Merge"));
        for (var tries = 0; tries < 50 && !game.Sees(nameof(UnlockedNewItemPopup)); tries++)
        {
            game.TakeFreeChoice();
            game.Step(10);
        }

        var opened = 0;
        Stage.Require<MainMenuPopup>().MissionButtonClickedEvent += () => opened++;
        game.Wait(1);

        var open = Ui.ReachableControls().Single(control => control.Name == "OPEN").Point;
        // The point was read before the first click, so the second lands on the same place even if
        // the button has gone by then.
        game.Drag(open, open, frames: 0);
        game.Drag(open, open, frames: 0);
        game.Wait(3);
        Assert.Equal(1, opened);

        // Killed and not quit, so the introduction must be in the save already.
        game.Kill();
        game.Start();
        game.Until(nameof(MainMenuPopup));
        Assert.False(game.Sees(nameof(UnlockedNewItemPopup)));
    }

    [Fact]
    public void A_save_due_several_introductions_has_them_one_showing_of_the_menu_at_a_time()
    {
        using var game = Playtest.Launch(new Dictionary<string, object> { ["CurrentLevel"] = 7 }.PastNamePopup().PastTicketGift());
        (string Key, string Words)[] turns =
        [
            ("ShopButtonShown", "The shop is open"),
            ("MergeButtonShown", "Merge your balls"),
            ("MissionsButtonShown", "Three new missions"),
            ("TournamentButtonShown", "take home the cup"),
        ];
        for (var turn = 0; turn < turns.Length; turn++)
        {
            game.Until(nameof(UnlockedNewItemPopup));
            Assert.True(game.Sees(turns[turn].Words));
            // A key is stored when its popup shows, not when it is answered, which is why a killed
            // game moves on to the next one. On the second turn the save holds the Shop and Merge
            // keys; both sides are sorted because only the set matters.
            Assert.Equal(turns[..(turn + 1)].Select(each => each.Key).Order(), IntroducedKeys(game));

            // The first answer lets the level go on to the next showing; later ones are cut off, and not repeated.
            if (turn == 0)
            {
                game.Click("Later");
                game.PlayToLose();
                game.Click("No Thanks");
            }
            else
            {
                game.Kill();
                game.Start();
            }
        }

        game.Until(nameof(MainMenuPopup));
        game.Wait(2);
        Assert.False(game.Sees(nameof(UnlockedNewItemPopup)));
        Assert.All(["SHOP", "MERGE", "MISSIONS", "CUP"], caption => Assert.True(game.CanClick(caption), caption));

        static IEnumerable<string> IntroducedKeys(Playtest game) =>
            game.Saved.Keys.Where(key => key.EndsWith("ButtonShown", StringComparison.Ordinal)).Order();
    }

    [Fact]
    public void Aiming_slows_time_and_a_pause_holds_against_the_pointer()
    {
        using var game = StartLevel(index: 0);
        var normal = Time.Scale;

        game.Press(0.5f, 0.5f);
        Assert.Equal(0.2f, Time.Scale);
        game.Release();
        GamePauseController.Required.Pause();
        // A tap normally slows time on the press and restores it on the release; under the pause
        // it may do neither.
        game.Tap(0.5f, 0.5f);
        Assert.Equal(0, Time.Scale);
        GamePauseController.Required.Resume();

        Assert.Equal(normal, Time.Scale);
    }

    [Fact]
    public void A_mini_game_asked_for_while_one_loads_or_runs_is_ignored()
    {
        using var game = Playtest.Launch(Saves.AtLevel(3));
        game.Menu();

        Manager.LoadMiniGame(MiniGameType.CoinBonusGame);
        // This request comes while the first game still loads, and the one for IOBonus while it
        // runs; a single provider and the unchanged type show that neither got through.
        Manager.LoadMiniGame(MiniGameType.BalloonBonus);
        game.Until(MiniGames.SceneOf(MiniGameType.CoinBonusGame));
        Manager.LoadMiniGame(MiniGameType.IOBonus);
        game.Wait(1);
        Assert.Single(Stage.FindAll<CurrentMiniGameEventProvider>());
        Assert.Equal(MiniGameType.CoinBonusGame, Manager.CurrentMiniGameType);

        EndMiniGame(game);
        Assert.Empty(Stage.FindAll<CurrentMiniGameEventProvider>());
        Assert.Equal(MiniGameType.Classic, Manager.CurrentMiniGameType);
    }

    [Fact]
    public void The_next_levels_bonus_game_waits_until_the_running_game_has_gone()
    {
        using var game = Playtest.Launch(Saves.AtLevel(3));
        game.Enter(MiniGameType.CoinBonusGame);
        var bonus = BonusGameInfoProvider.Required;

        // The bonus falls due while the coin game still runs, so its scene may appear only after
        // EndMiniGame.
        bonus.SetShouldBeBonus(true);
        Manager.OnLoadNextLevel();
        game.Wait(1);
        Assert.False(game.Sees(MiniGames.SceneOf(bonus.BonusType)));

        EndMiniGame(game);
        Assert.True(game.Sees(MiniGames.SceneOf(bonus.BonusType)));
        Assert.Single(Stage.FindAll<CurrentMiniGameEventProvider>());
        Assert.Equal((bonus.BonusType, false), (Manager.CurrentMiniGameType, Manager.IsClassicLevel));
    }

    [Fact]
    public void Play_that_is_broken_off_under_a_held_pointer_leaves_no_slow_motion()
    {
        using var game = StartLevel(index: 1);
        game.Press(0.5f, 0.5f);
        Manager.LoadMiniGame(MiniGameType.CoinBonusGame);
        // The drag began in a match that the mini game has broken off. The range allows for
        // different normal scales but leaves out the 0.2 of aiming.
        game.Release();
        Assert.InRange(Time.Scale, 1, 2);
    }

    [Fact]
    public void The_scores_keep_their_sides_after_a_win_by_experience()
    {
        using var game = Playtest.Launch(
            Saves.AtLevel(1), switches: new() { ["ABTesting.IsNewLeveUpCondition"] = true });
        game.StartLevel();
        var panels = Stage.FindAll<ScorePanel>();
        var places = panels.ConvertAll(panel => panel.Transform.Position);

        Referee.LevelCompleted();
        game.Wait(3.1f);
        game.Menu();

        // ConvertAll keeps the order, so each panel is compared with its own earlier place.
        Assert.Equal(places, panels.ConvertAll(panel => panel.Transform.Position));
    }

    /// <summary>
    /// Ends the running mini game through its own finished event, then gives its scene a second to
    /// go.
    /// </summary>
    private static void EndMiniGame(Playtest game)
    {
        Stage.Require<CurrentMiniGameEventProvider>().DispatchMiniGameFinishedEvent(false);
        game.Wait(1);
    }

    private static Playtest StartLevel(int index)
    {
        var game = Playtest.Launch(Saves.AtLevel(index), adverts: AdvertOutcome.Completes);
        game.Menu();
        game.Click("TapToStart");
        // Stops a test here if the match is not running, since wins and losses reported later
        // would prove nothing.
        Assert.True(Manager.IsGameStarted);
        return game;
    }
}
