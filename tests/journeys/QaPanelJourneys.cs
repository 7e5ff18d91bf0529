namespace Rimshot.Tests.Journeys;

public sealed class QaPanelJourneys
{
    [Fact]
    public void Players_get_no_tools()
    {
        using var game = Playtest.Launch();
        game.Menu();
        Assert.False(game.CanClick("SkipLevel") || game.Sees("Variant:"));
    }

    [Fact]
    public void A_tester_can_record_show_gizmos_and_win_a_level_that_has_started()
    {
        using var game = Playtest.Launch(settings: new() { Qa = true });
        game.Menu();
        var wins = 0;
        GameManager.Required.LevelCompletedEvent += _ => wins++;
        game.Click("SkipLevel");
        game.Click("Gizmos");
        Assert.True(GizmoView.IsShown && game.CanClick("BonusBallToCoin"));

        game.Tap(0.3f, 0.18f);
        game.Tap(0.3f, 0.18f);
        game.Click("Hand");
        game.Click("Screenshot");
        Assert.Equal(["ScreenShots/Rimshot_1080x1920.png"], game.Device.Screenshots);
        Assert.False(game.CanClick("BonusBallToCoin"));

        game.Click("SkipLevel");
        Assert.Equal(1, wins);
    }
}
