/*
 * Plays the game with and without the Qa setting to check the testers' tools. Players must see
 * none of them, and testers must be able to use them without disturbing the match underneath.
 * Tools are reached by clicking their names or by tapping twice at a fixed place on the screen,
 * and effects are read from events, saves, logs and the managers.
 */
namespace Rimshot.Tests.Journeys;

public sealed class QaPanelJourneys
{
    [Fact]
    public void Players_get_no_tools()
    {
        using var game = Playtest.Launch();
        game.Menu();
        Assert.False(game.CanClick("SkipLevel") || game.CanClick("DebugCoins") || game.Sees("Variant:"));
    }

    [Fact]
    public void Skipping_on_the_merge_board_does_not_win_the_match_under_it()
    {
        using var game = Playtest.Launch(Saves.AtLevel(7), settings: new() { Qa = true });
        game.Menu();
        game.Click("MergeMeta");
        game.Until("ADD BALL");
        game.Click("SkipLevel");
        // Saved progress is read after quitting, and level 7 must still be the current one there.
        game.Quit();
        Assert.Equal(7, game.Saved["CurrentLevel"]);
    }

    [Fact]
    public void A_tester_can_record_show_gizmos_and_win_a_level_that_has_started()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        game.Menu();
        var wins = 0;
        GameManager.Required.LevelCompletedEvent += _ => wins++;
        // The level has not started yet, so this click wins nothing. The single win counted at the
        // end belongs to the second click.
        game.Click("SkipLevel");
        game.Click("Gizmos");
        Assert.True(GizmoView.IsShown && game.CanClick("BonusBallToCoin"));

        game.Tap(0.3f, 0.18f);
        game.Tap(0.3f, 0.18f);
        game.Click("Hand");
        game.Click("Screenshot");
        Assert.Equal(["ScreenShots/Rimshot_1080x1920.png"], game.Device.Screenshots);
        // After the two taps and the clicks that follow, the bonus buttons are out of reach,
        // although the gizmo check above found them.
        Assert.False(game.CanClick("BonusBallToCoin"));

        game.Click("SkipLevel");
        Assert.Equal(1, wins);
    }

    [Fact]
    public void A_testers_seventh_tap_on_a_counter_pays()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true }, saved: Saves.AtLevel(2));
        game.Menu();
        var tickets = PlayerTicketManager.Required.Count;
        // The taps alternate between the counters, so each must keep its own count. The seventh
        // pays 1000 coins and 3 tickets, and the six before it pay nothing.
        for (var tap = 0; tap < 7; tap++)
        {
            game.Click("DebugCoins");
            game.Click("DebugTickets");
        }

        Assert.Equal((1000, tickets + 3), (PlayerCoinManager.Required.TotalCoins, PlayerTicketManager.Required.Count));
    }

    [Fact]
    public void Every_button_of_the_workbench_works_and_closing_it_leaves_nothing_behind()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true }, saved: Saves.AtLevel(1));
        game.Menu();
        game.Tap(0.1f, 0.18f);
        game.Tap(0.1f, 0.18f);
        game.Click("Workbench");
        // The list is fixed before the first click, because the operations can change what is on
        // the screen.
        var buttons = game.Look().Controls.Where(each => each.Control.SceneObject.Parent?.Name == "Operations").ToList();

        foreach (var button in buttons)
            game.Click(button.Name);
        // Some operations report later, such as the timer and the callback, so their log lines
        // need time to arrive.
        game.Wait(6);

        Assert.All(
            ["Happy is shown", "Last Reached", "Test message from callback", "Timer completed event", "Profile Workbench took"],
            line => Assert.True(game.CountLogs(line) > 0, line));
        // The float is stored with seven decimals, so 0.65 is written as 0.6500000.
        Assert.Contains("_testFloat!0.6500000;", (string)game.Saved["SerializationTest"]);
        game.Click("Close");
        Assert.Null(Stage.Find<TestTimer>());
    }
}
