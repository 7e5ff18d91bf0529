/*
 * Checks aiming through its visible effects, the arrow, the drawn line and the slowed time, and
 * also the average time between baskets that the game keeps. The tests start a match with
 * StartLevel, then mix pointer input with direct calls to the game's components, which puts an
 * event at an exact moment of a drag.
 */
namespace Rimshot.Tests.Journeys.Matches;

public class AimingJourneys
{
    private static bool IsArrowShown => Stage.Require<ArrowRenderer>().IsActiveAndEnabled;

    /// <summary>
    /// The line counts as hidden when no view of it is found, whereas the arrow must exist and is
    /// judged by being enabled.
    /// </summary>
    private static bool IsLineShown => Stage.Find<DrawingLineView>() is not null;

    private static SceneObject Player => Stage.Require<MainPlayerTag>().SceneObject;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_ends_mid_drag_hides_arrow_and_line_and_the_late_release_throws_nothing(bool isWon)
    {
        using var game = StartLevel();
        game.Press(0.5f, 0.5f);
        game.Move(0.5f, 0.45f);
        Assert.Equal((true, true, 0.2f), (IsArrowShown, IsLineShown, Time.Scale));

        if (isWon)
            LevelCompleteDetector.Required.LevelCompleted();
        else
            LevelCompleteDetector.Required.OnWrongAction();
        game.Step();
        Assert.Equal((false, false), (IsArrowShown, IsLineShown));

        game.Release();
        Assert.True(Player.Require<PlayerController>().IsBallWithPlayer);
    }

    [Fact]
    public void A_click_within_one_frame_leaves_no_slow_motion_behind()
    {
        using var game = StartLevel();
        // Press and release reach the input with no step between them, so the game first sees both
        // in the same frame.
        Launch.Current.Input.Press(Screen.Size / 2);
        Launch.Current.Input.Release();
        game.Step(2);
        Assert.InRange(Time.Scale, 1, 2);
    }

    [Fact]
    public void The_pace_is_the_mean_of_the_last_two_levels_and_the_last_is_stored()
    {
        using var game = StartLevel();
        var start = Time.Now;
        game.Wait(4);
        var ball = Player.Require<BallControllerProvider>().BallController;
        for (var basket = 0; basket < 3; basket++)
        {
            ball.OnBallPassedThroughBasket();
            ball.TakeBall(Player.Transform);
        }

        var interval = (Time.Now - start) / 3;
        // If 4 s have passed, the interval is 1.33 and the average (12 + 1.33) / 2 = 6.67; after
        // the relaunch 1.33 comes back alone.
        Assert.Equal((12 + interval) / 2, Stage.Require<PlayerPlayIntervalCalculator>().AvgGoalInterval, 0.02);
        game.Relaunch();
        game.Menu();
        Assert.Equal(interval, Stage.Require<PlayerPlayIntervalCalculator>().AvgGoalInterval, 0.02);
    }

    private static Playtest StartLevel()
    {
        var game = Playtest.Launch();
        game.Menu();
        game.Tap(0.5f, 0.6f);
        game.Until(() => GameManager.Required.IsGameStarted);
        return game;
    }
}
