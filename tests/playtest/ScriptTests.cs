/*
 * Runs scripts through ScriptRunner and checks their exit codes, reports and error texts, then
 * checks how Playtest finds its way between menus, levels and mini-games. The code is 0 for
 * success, 1 for a failure during play and 2 for a script that cannot be read. Run plays on the
 * shared _game, which starts only by a launch command or an explicit Start. Reports go to _output
 * as JSON lines and failures to _errors. The navigation tests launch games of their own.
 */
using System.Text.Json;
using Rimshot.Playtesting.Scripts;
using Rimshot.Tests.Journeys;
using Rimshot.Tests.Journeys.Modes;

namespace Rimshot.Tests.Playtesting;

public sealed class ScriptTests : IDisposable
{
    private readonly Playtest _game = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("press 0.5")]
    [InlineData("click \"No Thanks")]
    [InlineData("click No Thanks")]
    [InlineData("set advert maybe")]
    [InlineData("set switch ABTesting.IsNothing on")]
    public void A_bad_line_stops_the_script_before_anything_is_played(string line)
    {
        Assert.Equal(2, Run($"launch\n{line}"));
        Assert.StartsWith($"line 2: {line}", $"{_errors}");
        Assert.Empty(Directory.GetFiles(_game.Folder));
    }

    [Fact]
    public void A_command_that_fails_reports_its_line_and_a_look()
    {
        Assert.Equal(1, Run("launch\nuntil \"Never # shown\" 1 # a comment\nlook"));

        var lines = $"{_errors}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("line 2: until \"Never # shown\"", lines[0]);
        Assert.Equal("MainScene", JsonElement.Parse(lines[^1]).GetProperty("scenes")[0].GetString());
        Assert.Empty($"{_output}");
    }

    /// <summary>
    /// The first script meets the exception thrown in OnFrame. The second has no command at all, so
    /// the game's end, where OnQuit throws, must be watched too.
    /// </summary>
    [Theory]
    [InlineData("wait 1")]
    [InlineData("# only the quit at the end")]
    public void An_exception_in_a_game_callback_fails_the_script(string script)
    {
        _game.Start();
        Stage.Keep(new SceneObject("Faulty").With(new Faulty()));
        Assert.Equal(1, Run(script));
        Assert.Contains(nameof(DivideByZeroException), $"{_errors}");
    }

    [Fact]
    public void Reports_are_lines_of_json_and_the_clock_carries_across_launches()
    {
        var start = _game.Device.UtcNow;
        // Windows line ends are used here on purpose of the format: the commands must read the
        // same with them.
        Assert.Equal(0, Run("launch\r\nwait 1\r\nkill\r\nset clock +3600\r\nlaunch\r\nstats\r\nwait 2\r\nstats\r\nlook"));

        var reports = $"{_output}".Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonElement.Parse(line)).ToList();
        Assert.Equal(["frames", "medianMs", "p99Ms", "allocatedBytesPerFrame", "objects"], Names(reports[1]));
        // Two seconds at 60 frames each; the second waited before the first stats is not counted.
        Assert.Equal(120, reports[1].GetProperty("frames").GetInt32());
        Assert.Equal(["scenes", "popups", "texts", "controls", "timeScale", "world"], Names(reports[2]));
        Assert.Equal(["name", "label", "x", "y"], Names(reports[2].GetProperty("controls")[0]));
        // 1 + 3600 + 2 seconds. The clock belongs to the device, so neither the kill nor the
        // second launch sets it back.
        Assert.Equal(3603, (_game.Device.UtcNow - start).TotalSeconds, tolerance: 0.1);
        // The script does not quit by itself, so the runner has to end the game after the last
        // command.
        Assert.False(_game.IsRunning);

        static IEnumerable<string> Names(JsonElement report) => report.EnumerateObject().Select(member => member.Name);
    }

    [Fact]
    public void The_same_seed_and_script_give_the_same_game()
    {
        // The monkey's random input is what puts the seed to the test: both games get the same
        // default one and must agree in reports and logs.
        const string Script = "launch\nmonkey 20\nlook\nmenu\nlook";
        using var twin = new Playtest();
        var twinOutput = new StringWriter();

        Assert.True(Run(Script) == 0, $"{_errors}");
        ScriptRunner.Run(Script, twin, twinOutput, _errors);

        Assert.Equal($"{_output}", $"{twinOutput}");
        Assert.Equal(_game.Logs, twin.Logs);
    }

    [Fact]
    public void A_switch_answers_to_the_members_that_pass_it_on()
    {
        // No launch is in this script, so the switches must be kept by _game until the Start
        // below. They are set under other names than those they are read by.
        Assert.Equal(0, Run("set switch NarrativeManager.IsInAB on\nset switch _isForcedNewAi off"));
        _game.Start();

        Assert.True(ABTesting.IsAnyInvader());
        Assert.False(FeatureSwitches.ForcedNewAi.IsOn);
    }

    [Fact]
    public void A_button_is_labelled_by_its_words_and_answers_to_its_price_too()
    {
        using var game = Playtest.Launch(Saves.AtLevel(8).WithCoins(300).Knowing("Shop", "Merge", "Missions", "Tournament"));
        game.Menu();
        game.Click("Tournament");
        game.Until(() => game.CanClick("Enter"));

        Assert.Contains(game.Look().Controls, control => control.Label == "ENTER");
        Assert.True(game.CanClick("300"));
    }

    [Fact]
    public void The_merge_board_hides_the_menu_and_is_left_to_play_a_level()
    {
        using var game = Playtest.Launch(Saves.AtLevel(5).Knowing("Shop", "Merge"));
        game.Menu();
        game.Click("Merge");
        game.Until("MetaGameScene");
        Assert.False(game.Sees("MainMenuPopup"));

        game.PlayToWin();
        // The merge scene must have been unloaded, not just covered, so MainScene stands alone.
        Assert.Equal(["MainScene"], game.Look().Scenes);
    }

    [Fact]
    public void Play_means_the_bonus_game_whose_video_is_still_running()
    {
        using var game = Playtest.Launch(Saves.AtLevel(3));
        game.WinUntil("BonusGameOfferPopup");
        // Without these tickets the bonus game has to be paid for by a video, which is still
        // running when PlayToWin is called.
        PlayerTicketManager.Required.Remove(4);
        game.Click("PLAY");

        game.PlayToWin();
        Assert.True(GameManager.Required.IsBonusGame);
    }

    [Fact]
    public void Play_goes_on_with_the_fight_whose_revival_is_being_paid_for()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true }, adverts: AdvertOutcome.Completes);
        game.Menu();
        game.Click("Invaders");
        game.PlayToLose();
        game.Click("REVIVE");

        // Called while the revival is still under way. It must wait for the same fight to go on,
        // not start a level of the main game.
        game.StartLevel();
        Assert.Equal(MiniGameType.Invaders, GameManager.Required.CurrentMiniGameType);
    }

    [Fact]
    public void The_way_to_the_menu_leaves_a_finished_mission_unclaimed()
    {
        using var game = Playtest.Launch(Saves.AtLevel(8).Knowing("Shop", "Merge", "Missions", "Tournament"));
        game.Menu();
        game.Quit();
        // The first game only supplies a complete save, and this copy marks its first mission as
        // finished before the second launch.
        var saved = new Dictionary<string, object>(game.Saved) { ["MissionIsCompleted"] = new[] { true, false, false } };

        using var later = Playtest.Launch(saved);
        later.Until("MissionPopup");
        later.Menu();
        later.Click("Missions");
        // This wait is the check itself: Collect can still be clicked only if Menu closed the
        // popup without claiming.
        later.Until(() => later.CanClick("Collect"));
    }

    private int Run(string script) => ScriptRunner.Run(script, _game, _output, _errors);

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new DivideByZeroException();

        protected override void OnQuit() => throw new DivideByZeroException();
    }
}
