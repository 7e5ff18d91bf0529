/*
 * Plays the levels by name to show that each can be won, and that special courts and their parts
 * behave as they should. Start finds a level's index by its name and begins the match. From there
 * a test lets the Playtest play to a win or a loss, or makes single throws and waits for the ball
 * or the player to reach a certain place.
 */
using Rimshot.Game.Content.Levels;
using Rimshot.Game.Content.Scenes.Main;
using Rimshot.Game.Match.Score;

namespace Rimshot.Tests.Journeys.Matches;

public sealed class LevelJourneys
{
    public static TheoryData<string> Names => [.. LevelList.Plans.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_level_has_clear_spawns_and_is_won_with_ordinary_drags(string name)
    {
        using var game = Start(name);
        const int obstacles = Layers.LevelWallMask | Layers.NoPlayerZoneMask | Layers.BallTeleportMask;
        Assert.All([MatchSection.PlayerSpawn, MatchSection.BotSpawn], spawn =>
            Assert.False(Probe.IsOccupied(spawn + Vector3.Up * 0.4f, 1, obstacles)));
        var (joystick, longest) = (Stage.Require<JoystickControl>(), 0f);
        // The longest drag starts at 0, so the lower bound below also fails if no release was
        // heard. The handler has to be attached before play begins.
        joystick.MouseReleaseEvent += _ => longest = MathF.Max(longest, joystick.Distance);

        game.PlayToWin();

        Assert.Equal(3, game.Player.Require<PlayerScoreManager>().CollectedBallCount);
        Assert.InRange(longest, 0.1f, 1.25f);
    }

    [Fact]
    public void The_first_level_cannot_be_lost_and_forgives_a_rough_aim()
    {
        using var game = Start("First Basket");
        Assert.Throws<PlaytestException>(game.PlayToLose);

        foreach (var degrees in new[] { 52, 60, 72 })
        {
            game.Player.Reset();
            // Turns a throw of strength 12.5 up from the horizontal: 52 degrees gives about (7.7,
            // 9.9) and 72 degrees about (3.9, 11.9), and both must go in.
            game.Throw(Quaternion.AngleAxis(degrees, Vector3.Forward).Rotate(Vector3.Right * 12.5f));
            game.Until(() => game.Ball.IsPassedThroughBasket, seconds: 4);
        }
    }

    [Fact]
    public void The_camera_climbs_a_tall_court_and_the_next_court_is_low_again()
    {
        using var game = Start("Going Up");
        var camera = SceneCamera.Required.Transform;
        var highest = 0f;
        game.PlayToWin(() =>
        {
            game.ThrowAtBasket(Stage.Require<BasketController>().Transform);
            // Sampled only after each throw, so this is the highest of those moments and not of
            // the whole climb.
            highest = MathF.Max(highest, camera.Position.Y);
        });
        Assert.InRange(highest, 8, 13);

        game.StartLevel();
        game.Wait(1);
        // A wall at height 12, which the camera could pass on the tall court, shows that the low
        // court has been put back.
        Assert.True(Probe.IsOccupied(new(0, 12, 0), 0.1f, Layers.WallMask));
        Assert.InRange(camera.Position.Y, 0, 1);
    }

    [Fact]
    public void A_throw_straight_up_into_the_portal_drops_into_the_basket()
    {
        using var game = Start("Shortcut");
        game.Throw(Vector3.Up * 12);
        game.Until(() => game.Ball.IsPassedThroughBasket, seconds: 4);
    }

    [Theory]
    [InlineData("Boing", -5.7f, -3, -2)] // Dropped on a trampoline, it comes back higher.
    [InlineData("Updraft", -4.6f, -3, 5)]
    public void Trampolines_and_wind_lift_a_ball(string name, float x, float y, float height)
    {
        using var game = Start(name);
        // The throw only parts the ball from the player; its place and velocity are overwritten
        // next. Starting at rest, it can rise from -3 past the given height only if the court
        // lifts it.
        game.Throw(Vector3.Up * 2);
        (game.Ball.Body.Position, game.Ball.Velocity) = (new(x, y, 0), Vector3.Zero);
        game.Until(() => game.Ball.Body.Position.Y > height, seconds: 2);
    }

    [Fact]
    public void A_character_cannot_follow_its_ball_into_a_zone()
    {
        using var game = Start("Keep Out");
        game.Throw(Vector3.Up * 12.5f);
        game.Until(() => game.Ball.Body.Position.Y > -0.5f, seconds: 2);

        Assert.True(game.TakeBall());
        var zap = game.Player.SceneObject.Find("ElectricZap")!.Require<ParticleSystem>();
        game.Until(() => zap.IsPlaying, seconds: 1);
        game.Wait(1);

        // The ball was taken above -0.5, so a player who had followed it would stand higher than
        // -1.5.
        Assert.InRange(game.Player.Transform.Position.Y, -4, -1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_experience_decides_either_side_wins_by_reaching_the_levels_score(bool isWon)
    {
        using var game = Start("Drifter", new() { ["ABTesting.IsNewLeveUpCondition"] = true });
        if (isWon)
            game.PlayToWin();
        else
            game.PlayToLose();

        Component winner = isWon ? game.Player : Stage.Require<BotController>();
        // The last basket may carry the experience past the score needed, so reaching it is
        // enough.
        Assert.True(winner.Require<PlayerScoreManager>().CollectedXPInLevel >= Stage.Require<Level>().CompleteScore);
    }

    internal static Playtest Start(string name, Dictionary<string, bool>? switches = null)
    {
        // Single throws when no plan or more than one has the name, so names must be unique, while
        // the order of the levels may change.
        var index = LevelList.Plans.Index().Single(each => each.Item.Name == name).Index;
        var game = Playtest.Launch(Saves.AtLevel(index), switches);
        game.StartLevel();
        return game;
    }
}
