/*
 * Tests what counts as a basket, and the movers, portals and trampolines around it. The tests
 * share a practice court, whose Passes list records each scoring ball. Toss places a new ball
 * relative to the basket, while DropFrom reuses an existing one. The difference matters because
 * the count belongs to a ball's flight: a ball scores again only after it has been taken.
 */
using Rimshot.Game.Content.Models.Basket;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;

namespace Rimshot.Tests.Game.Match.Basket;

public sealed class BasketTests : IDisposable
{
    private readonly PracticeCourt _court = new();

    public void Dispose() => _court.Dispose();

    /// <summary>
    /// Positions are relative to the basket. The drops at speed 40 start from different heights, so
    /// the physics steps fall at different places around the rim. Thrown up from 2 below, a ball at
    /// speed 9 clears the rim and falls back through; at 5 it does not count.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 0, 1)]
    [InlineData(0, 2, 0, -40, 1)]
    [InlineData(0, 2.3f, 0, -40, 1)]
    [InlineData(0, 2.55f, 0, -40, 1)]
    [InlineData(-4, 4, 20, -19, 1)]
    [InlineData(0, -2, 0, 9, 1)]
    [InlineData(0, -2, 0, 5, 0)]
    [InlineData(1.8f, 2, 0, 0, 0)]
    [InlineData(-3, 1.2f, 20, 0, 0)]
    [InlineData(-3, -0.6f, 12, 0, 0)]
    public void Only_a_ball_that_falls_through_the_rim_counts(float x, float y, float speedX, float speedY, int passes)
    {
        Toss(x, y, speedX, speedY);
        _court.Sandbox.Run(speedX == 0 ? 2 : 0.5f);
        Assert.Equal(passes, _court.Passes.Count);
    }

    [Fact]
    public void A_ball_counts_once_a_flight_and_again_after_it_was_taken()
    {
        var ball = Toss(0, 2, 0, -5);
        _court.Sandbox.Run(0.6f);
        // Thrown again without being taken, so this still belongs to the first flight and adds no
        // pass.
        DropFrom(ball, 2);
        Assert.Single(_court.Passes);

        ball.TakeBall(_court.Player.Root.Transform);
        DropFrom(ball, 2);
        Assert.Equal(2, _court.Passes.Count);
    }

    [Fact]
    public void Two_balls_that_drop_through_together_both_count()
    {
        // The balls start 0.3 apart in height, about 0.06 seconds at this speed, so their passes
        // overlap. The expected order has the lower one first.
        List<BallController> balls = [Toss(-0.45f, 2, 0, -5), Toss(0.45f, 2.3f, 0, -5)];
        _court.Sandbox.Run(1);
        Assert.Equal(balls, _court.Passes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_entry_from_above_is_forgotten_when_the_ball_is_taken_or_reset(bool isTaken)
    {
        var ball = Toss(0, 1.5f, 0, -3);
        _court.Sandbox.Run(0.2f);
        if (isTaken)
            ball.TakeBall(_court.Player.Root.Transform);
        else
            ball.Reset();
        // Starts level with the basket and leaves downwards. If the earlier entry from above were
        // still remembered, this exit would complete it and count.
        DropFrom(ball, 0);
        Assert.Empty(_court.Passes);
    }

    [Fact]
    public void A_ball_destroyed_in_the_rim_ends_its_flight_and_leaves_the_basket_working()
    {
        var ball = Toss(0, 1.5f, 0, -3);
        var ended = 0;
        ball.FlightEndedEvent += _ => ended++;
        _court.Sandbox.Run(0.2f);
        ball.SceneObject.Destroy();

        // A second ball checks that the destroyed one left nothing behind in the basket that
        // blocks later passes.
        var next = Toss(0, 1.5f, 0, -3);
        _court.Sandbox.Run(1);
        Assert.Equal(1, ended);
        Assert.Equal([next], _court.Passes);
    }

    [Fact]
    public void A_ball_set_down_on_the_rim_does_not_stay_there()
    {
        // Sits directly above the ring itself, not its opening, and has no speed, the likeliest
        // way for a ball to balance there.
        var ball = Toss(BasketModel.RimRadius * BasketRig.HardestScale, 0.6f, 0, 0);
        _court.Sandbox.Run(4);
        Assert.InRange(ball.Transform.Position.Y, CourtModel.FloorTop, -2);
    }

    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 4, 0)]
    public void A_mover_rests_travels_and_returns_in_real_time(bool startFromBack, float first, float second)
    {
        Time.Scale = 0;
        var basket = _court.Basket.Root.Transform;
        var path = _court.Sandbox.Add(new Spline([Vector3.Zero, Vector3.Right * 4]));
        _court.Sandbox.Add(new BasketMover(path, basket, speed: 4, delayAtEndings: 1, startFromBack: startFromBack));
        _court.Sandbox.Run(0.5f);
        // Travelling 4 units at speed 4 takes a second and the rest another, so a leg lasts two.
        // Sampling at 0.5, 2.5, 4.5 and 6.5 seconds falls in the middle of each rest.
        foreach (var x in (float[])[first, second, first, second])
        {
            Assert.Equal(x, basket.Position.X, 0.01);
            _court.Sandbox.Run(2);
        }
    }

    [Fact]
    public void A_path_is_drawn_in_its_own_space_and_marked_in_the_worlds()
    {
        var path = _court.Sandbox.Add(new Spline([Vector3.Zero, Vector3.Right * 4]), Vector3.Up);
        var (start, end) = (path.SceneObject.AddChild("Start").Transform, path.SceneObject.AddChild("End").Transform);
        var line = path.SceneObject.Add(new LineRenderer(0.1f, Color.White));
        path.SceneObject.Add(new BasketMoverTrajectory(path, start, end, line, Vector3.Forward, positionCount: 3));
        _court.Sandbox.Step();
        // The line keeps local coordinates: the middle of three points is (2, 0) plus the forward
        // offset. The end marker is in world space, so it also includes the path's height of 1.
        Near.Equal(new Vector3(2, 0, 1), line.Points[1]);
        Near.Equal(new Vector3(4, 1, 1), end.Position);
    }

    [Fact]
    public void A_portal_moves_balls_and_ignores_everything_else()
    {
        var entry = _court.Sandbox.Add(new SphereCollider(1) { IsTrigger = true }, new Vector3(-4, 3, 0)).SceneObject;
        var exit = Stage.Spawn(new SceneObject("Exit", new Vector3(0, 8, 0))).Transform;
        entry.Add(new BallTeleporter(entry.Transform, exit, entry.Add(new TriggerEventHandler())));
        // The player is placed inside the entry and must stay at x -4, since only balls are
        // carried.
        _court.Player.Root.Transform.Position = entry.Transform.Position;
        _court.Sandbox.Run(0.1f);
        Assert.Equal(-4, _court.Player.Root.Transform.Position.X, 0.01);

        _court.Player.Controller.Reset();
        var ball = PracticeCourt.Toss(new Vector3(-4, 5, 0), Vector3.Down * 10);
        _court.Sandbox.Run(0.15f);
        Near.Equal(exit.Position, ball.Transform.Position, 1.2f);
        // The ball went in at a speed of at least 10 and must come out still falling faster than
        // that, so the portal keeps its velocity.
        Assert.True(ball.Velocity.Y < -10);
    }

    [Fact]
    public void A_trampoline_sends_a_ball_back_faster_than_it_came()
    {
        var mat = _court.Sandbox.Add(new BoxCollider(new Vector3(2, 1, 2)), new Vector3(-4, 0, 0)).SceneObject;
        mat.Add(new Batut(mat.Add(new CollisionEventHandler())));
        var ball = PracticeCourt.Toss(new Vector3(-4, 1.3f, 0), Vector3.Down * 10);
        _court.Sandbox.Run(0.1f);
        // It lands at little more than 10 and leaves at 12 to 14, so the mat adds speed instead of
        // only reflecting it.
        Assert.InRange(ball.Velocity.Y, 12, 14);
    }

    private BallController Toss(float x, float y, float speedX, float speedY) =>
        PracticeCourt.Toss(_court.Basket.Root.Transform.Position + new Vector3(x, y, 0), new Vector3(speedX, speedY, 0));

    /// <summary>
    /// Moves the ball without taking it, so its current flight goes on. At 5 or faster for 0.6
    /// seconds it falls at least 3 units, enough to clear the rim from a height of 2.
    /// </summary>
    private void DropFrom(BallController ball, float height)
    {
        ball.Transform.Position = _court.Basket.Root.Transform.Position + Vector3.Up * height;
        ball.ThrowBall(Vector3.Down * 5);
        _court.Sandbox.Run(0.6f);
    }
}
