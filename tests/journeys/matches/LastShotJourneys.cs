/*
 * Checks the slow motion and camera zoom around the shot that wins a level. Tests of a whole match
 * build up the score with Scored, throw the deciding ball with Dunk and then watch Time.Scale and
 * the camera's LerpFactor. One test gives the handler its signal directly, and one runs the
 * detector alone in a sandbox. Since aiming slows time too, the normal scale has to be read before
 * Dunk.
 */
using Rimshot.Game.Match.Camera;
using Rimshot.Game.Match.Drama;
using Rimshot.Game.Match.Settings;

namespace Rimshot.Tests.Journeys.Matches;

public sealed class LastShotJourneys
{
    /// <summary>
    /// Compared exactly, so it must be the very value the game sets for the slow motion.
    /// </summary>
    private const float Crawl = 0.07f;

    private static Transform Basket => Stage.Require<BasketController>().Transform;

    private static float Zoom => Stage.Require<CameraZoomToOtherTransform>().LerpFactor;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_winning_flick_is_watched_in_slow_close_up(bool isRicher)
    {
        using var game = Scored(baskets: 2, new() { ["_isMoreDramaticLastShoot"] = isRicher });
        var (normal, praise) = (Time.Scale, Stage.Require<WinTextController>().SceneObject.GetAllInChildren<Label>()[0]);

        Dunk(game);
        game.Until(() => Time.Scale == Crawl, seconds: 1);
        Assert.Equal((1, isRicher), (Zoom, HasComet()));
        game.Until(() => !GameManager.Required.IsGameStarted, seconds: 1.5f);
        Assert.Equal((Crawl, isRicher), (Time.Scale, praise.Enabled));

        game.Wait(2.3f);
        Assert.Equal((normal, 0, false, false), (Time.Scale, Zoom, HasComet(), praise.Enabled));

        bool HasComet() => game.Ball.SceneObject.Children.Any(child => child is { Name: "CometTrail", IsActive: true });
    }

    /// <summary>
    /// A level takes three baskets, so a second one decides nothing. Where experience decides, the
    /// first basket is not enough either, until the score needed is lowered to 2.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(0, true, true)]
    public void Only_the_shot_that_would_win_is_dramatic(int baskets, bool experienceDecides, bool isEnough)
    {
        using var game = Scored(baskets, new() { ["ABTesting.IsNewLeveUpCondition"] = experienceDecides });
        if (isEnough)
            LevelCompleteDetector.Required.Init(isClassicLevel: true, levelCompleteScore: 2);

        Dunk(game);
        game.Until(() => game.Ball.IsPassedThroughBasket, seconds: 2);

        Assert.Equal(isEnough, Time.Scale == Crawl);
    }

    [Fact]
    public void Settings_are_dead_during_the_slow_motion_and_the_ball_goes_in()
    {
        using var game = Scored(baskets: 2);
        var normal = DunkIntoTheDrama(game);
        var player = game.Player.Transform.Position;

        game.Click("Settings");
        var popup = Stage.FindAll<SettingsPopup>(includeInactive: true)[0];
        Assert.Equal((false, Crawl), (popup.SceneObject.IsActive, Time.Scale));
        // Hiding a popup that did not open must not bring back the normal scale.
        popup.Hide();
        Assert.Equal(Crawl, Time.Scale);
        Assert.InRange(Vector3.Distance(player, game.Player.Transform.Position), 0, 0.1f);

        game.Until(() => !GameManager.Required.IsGameStarted, seconds: 1.5f);
        game.Until(() => Time.Scale == normal, seconds: 2);
        Assert.False(popup.SceneObject.IsActive);
    }

    [Fact]
    public void A_pause_during_the_drama_outlasts_it()
    {
        using var game = Scored(baskets: 2);
        var normal = DunkIntoTheDrama(game);

        GamePauseController.Required.Pause();
        Assert.Equal(0, Time.Scale);
        // The wait outlasts the drama: the zoom is back at 0 while the scale stays 0, and Resume
        // must then give the normal scale and not the slow one.
        game.Wait(2);
        Assert.Equal((0, 0), (Time.Scale, Zoom));

        GamePauseController.Required.Resume();
        Assert.Equal(normal, Time.Scale);
    }

    [Fact]
    public void The_drama_does_not_start_under_a_pause()
    {
        using var game = Scored(baskets: 2);
        TimeScaleController.Required.Pause();

        // Called directly, so that the pause alone decides whether the drama starts.
        Stage.Require<DramaticShootHandler>().OnDramaticShootDetected();
        Assert.Equal((0, 0), (Time.Scale, Zoom));
        game.Wait(2);
        Assert.Equal(0, Time.Scale);
    }

    /// <summary>
    /// With the basket at the origin, the first ball is reported; the next four are too slow, too
    /// low, too high and too far to the side. The last is fast, about 1.49 away and headed for the
    /// centre, but it comes in from the side and not from above.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 0, -21, 1)]
    [InlineData(0, 1.5f, 0, -19, 0)]
    [InlineData(0, 1, 0, -21, 0)]
    [InlineData(0, 2, 0, -21, 0)]
    [InlineData(0.6f, 1.5f, 0, -21, 0)]
    [InlineData(1.4f, 0.5f, -28, -10, 0)]
    public void Only_a_fast_ball_close_above_and_on_target_is_reported_and_only_once(float x, float y, float vx, float vy, int expected)
    {
        using var sandbox = new Sandbox();

        // Never brought to life, so that it stays where it is put.
        var ball = new SceneObject("Ball", new(x, y, 0)).Add(new Body { Velocity = new(vx, vy, 0) });
        var detector = sandbox.Add(new DramaticShootDetector(new SceneObject("Basket").Transform, ball) { ShouldCheck = true });
        var reports = 0;
        detector.DramaticShootDetectedEvent += () => reports++;

        // The ball stays put and goes on meeting the conditions for the whole run, so a count of 1
        // shows that the report is not repeated.
        sandbox.Run(0.2f);

        Assert.Equal(expected, reports);
    }

    private static Playtest Scored(int baskets, Dictionary<string, bool>? switches = null)
    {
        var game = LevelJourneys.Start("First Basket", switches);
        // Misses count as throws too, so the loop ends after 30 of them even if the baskets are
        // still short.
        for (var (scored, throws) = (0, 0); scored < baskets && throws < 30; throws++)
            scored += game.ThrowAtBasket(Basket) ? 1 : 0;
        return game;
    }

    /// <summary>Throws the winning ball into the basket, and gives the normal scale once the slow motion has begun.</summary>
    private static float DunkIntoTheDrama(Playtest game)
    {
        var normal = Time.Scale;
        Dunk(game);
        game.Until(() => Time.Scale == Crawl, seconds: 1);
        return normal;
    }

    /// <summary>Climbs above the basket and flicks the ball down into it, faster than a steady drag can.</summary>
    private static void Dunk(Playtest game)
    {
        var perch = Basket.Position + Vector3.Up * 3.5f;
        // TakeBall is tried first in each round, so the loop ends with the ball in hand and the
        // player within 1 of the perch, or after 30 climbs.
        for (var throws = 0; throws < 30 && (!game.TakeBall() || Vector3.Distance(game.Player.Transform.Position, perch) > 1); throws++)
            game.ClimbTowards(perch);
        // The direction is normalized, so the flick is 160 long however far the player stands from
        // the basket.
        game.Move(Pointer.Position + 160 * (Basket.Position - game.Player.Transform.Position).Normalized.XY);
        game.Release();
    }
}
