/*
 * Exercises Body in small worlds built from Rig's props: flight, bouncing, pushes, rest,
 * parenting, kinematic moves and allocations. Run and Step advance the sandbox by drawn frames,
 * while the local Steps helper advances until a number of physics steps has passed. A physics step
 * is 0.02 seconds and a frame a sixtieth, so the two do not line up, and some tests depend on
 * that. Each test has a fresh sandbox, disposed of at its end.
 */
using static Rimshot.Tests.Engine.Physics.Rig;

namespace Rimshot.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Free_flight_follows_the_parabola()
    {
        var ball = Ball(Vector3.Zero, new Vector3(5, 10, 0), gravity: true);
        Steps(100);
        // 100 steps are 2 seconds: 5 times 2 across, and 10 times 2 less half of 9.81 times 4 up.
        Assert.InRange(Vector3.Distance(ball.Position, new Vector3(10, 20 - 9.81f * 2, 0)), 0, 0.1f);
    }

    [Theory]
    [InlineData(0.3f, 8)]
    [InlineData(0.8f, 5)]
    [InlineData(0.8f, 30)]
    [InlineData(0.6f, 220)]
    public void A_ball_rebounds_from_a_thin_wall_by_its_bounciness(float bounciness, float speed)
    {
        // At speed 220 a ball covers 4.4 units in a step, so it would skip this wall of 0.1 if
        // only its end positions were tested.
        Box(Vector3.Zero, new Vector3(0.1f, 40, 4));
        // The uneven starts make the balls hit at different moments within a step; one unit apart
        // in height, they do not touch each other.
        var balls = Enumerable.Range(0, 12)
            .Select(i => Ball(new Vector3(-1 - i * 0.037f, i, 0), Vector3.Right * speed, bounciness: bounciness)).ToList();
        _game.Run(0.5f);
        Assert.All(balls, ball => Assert.InRange(-ball.Velocity.X / speed / bounciness, 0.95f, 1.05f));
    }

    /// <summary>
    /// For a push of 10 on a mass of 2: a force gives 10 / 2 times 0.02, an acceleration 10 times
    /// 0.02, an impulse 10 / 2 and a velocity change 10 itself.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 0.1f)]
    [InlineData(Push.Acceleration, 0.2f)]
    [InlineData(Push.Impulse, 5)]
    [InlineData(Push.VelocityChange, 10)]
    public void A_push_acts_once(Push mode, float speed)
    {
        var ball = Ball(Vector3.Zero);
        ball.Mass = 2;
        // The depth part must vanish, since the ball is locked to the plane.
        ball.AddForce(new Vector3(10, 0, 10), mode);
        // Three steps, so that a push applied again in each would show as triple speed.
        Steps(3);
        Assert.InRange(Vector3.Distance(Vector3.Right * speed, ball.Velocity), 0, 0.001f);
    }

    [Fact]
    public void Every_shape_comes_to_rest_on_the_floor_and_falls_when_it_is_gone()
    {
        var floor = Floor();
        Collider[] shapes = [new SphereCollider(), new BoxCollider(Vector3.One), new CapsuleCollider(0.3f, 1)];
        // The capsule's rotation is locked, so that it stays upright and rests at the same height
        // as the others.
        var bodies = shapes.Select((shape, i) => Stage.Spawn(new SceneObject("Thing", new Vector3(i * 3, 2, 0))
            .With(new Body { Locks = shape is CapsuleCollider ? Locks.Rotation : Locks.Plane }, shape, new Recorder()))
            .Require<Body>()).ToList();
        _game.Run(5);
        Assert.All(bodies, body =>
        {
            Assert.InRange(body.Position.Y, 0.48f, 0.51f);
            Assert.InRange(body.Velocity.Length() + body.AngularVelocity.Length(), 0, 0.05f);
            // One entry alone: contact may not flicker between ended and began while a body
            // settles.
            Assert.Equal(["began"], body.Heard());
        });

        // The bodies have been at rest for a while and must still notice that their support is
        // gone.
        floor.Enabled = false;
        _game.Run(1);
        Assert.All(bodies, body => Assert.True(body.Position.Y < -3));
    }

    [Fact]
    public void Slow_motion_is_drawn_smoothly_and_flies_the_same_path()
    {
        Floor();
        var fast = Ball(Vector3.Up, new Vector3(4, -3, 0), gravity: true, bounciness: 0.7f);
        Steps(25);
        var expected = fast.Position;
        fast.SceneObject.Destroy();

        var slow = Ball(Vector3.Up, new Vector3(4, -3, 0), gravity: true, bounciness: 0.7f);
        Time.Scale = 0.05f;
        Steps(1);
        _game.Step();
        var before = slow.Transform.Position.X;
        _game.Step();
        // At this scale a step spans 24 frames, so movement within a single frame shows that the
        // drawn position is blended between steps.
        Assert.Equal(4 * 0.05f / 60, slow.Transform.Position.X - before, 0.0001f);
        Steps(24);
        // Exact equality holds because slow motion changes how often steps come, not their length;
        // 1 and 24 steps repeat the 25 above.
        Assert.Equal(expected, slow.Position);
    }

    [Fact]
    public void Only_game_code_carries_a_body_along_with_its_parent()
    {
        var child = Ball(Vector3.Up * 3);
        var parent = Ball(Vector3.Zero, Vector3.Right);
        child.SceneObject.SetParent(parent.SceneObject);
        _game.Run(1);
        // The parent was moved by its velocity, which must leave the child where it is.
        Assert.Equal(0, child.Transform.Position.X, 0.001f);

        // Setting the transform from code does carry the child: 3 plus 10 is 13.
        parent.Transform.Position += Vector3.Up * 10;
        _game.Run(0.1f);
        Assert.Equal(10, parent.Position.Y, 0.001f);
        Assert.Equal(13, child.Position.Y, 0.001f);
        Assert.Equal(Vector3.Right, parent.Velocity);
    }

    [Fact]
    public void An_inactive_body_keeps_its_velocity_and_resumes_where_it_is_put()
    {
        var ball = Ball(Vector3.Zero, Vector3.Right * 10);
        _game.Run(0.1f);
        ball.SceneObject.SetActive(false);
        ball.Velocity *= 0.2f;
        ball.Transform.Position = Vector3.Up;
        _game.Run(1);
        ball.SceneObject.SetActive(true);
        // One second at the reduced speed of 2, from the new place, ends at 2, 1.
        Steps(50);
        Assert.InRange(Vector3.Distance(new Vector3(2, 1, 0), ball.Position), 0, 0.001f);
    }

    [Fact]
    public void A_body_that_is_frozen_between_steps_stays_where_it_is_seen()
    {
        var ball = Ball(Vector3.Zero, Vector3.Right * 30);
        // Eight frames are six and two thirds steps, so the ball is seen between two step
        // positions and must freeze there, not at either of them.
        _game.Step(8);
        var seen = ball.Transform.Position;
        ball.IsKinematic = true;
        _game.Run(0.1f);
        ball.IsKinematic = false;
        _game.Run(0.1f);
        Near.Equal(seen, ball.Transform.Position);
    }

    [Fact]
    public void A_body_that_was_big_for_a_while_turns_like_any_other_again()
    {
        var (plain, grown) = (Ball(Vector3.Zero), Ball(Vector3.Right * 10));
        grown.Transform.LocalScale = new Vector3(3);
        Steps(1);
        // Back at normal size, the resistance to turning has to be worked out anew, or the same
        // torque would spin this ball more slowly.
        grown.Transform.LocalScale = Vector3.One;
        Steps(1);
        plain.AddTorque(Vector3.Forward, Push.Impulse);
        grown.AddTorque(Vector3.Forward, Push.Impulse);
        Near.Equal(plain.AngularVelocity, grown.AngularVelocity);
    }

    [Fact]
    public void A_kinematic_move_pushes_what_is_in_its_way()
    {
        var ball = Ball(Vector3.Right);
        var bat = Ball(Vector3.Zero, gravity: true);
        bat.IsKinematic = true;
        // 0.2 in one step is a speed of 10, which the ball takes on. The gap between the two is
        // 0.12, so they do meet.
        bat.MoveTo(Vector3.Right * 0.2f);
        _game.Run(0.5f);
        Assert.InRange(Vector3.Distance(Vector3.Right * 0.2f, bat.Transform.Position), 0, 0.001f);
        Assert.InRange(ball.Velocity.X, 9, 11);
    }

    [Fact]
    public void A_body_in_the_plane_is_pushed_out_of_a_slab_sideways_even_where_the_way_out_in_depth_is_shorter()
    {
        // The way out in depth is 0.94, sideways 1.94; the plane lock rules out the first.
        Box(Vector3.Zero, new Vector3(4, 6, 1));
        var ball = Ball(Vector3.Right * 0.5f);
        _game.Run(1);
        Assert.True(ball.Position is { X: > 2.4f, Z: 0 }, $"{ball.Position}");
    }

    [Fact]
    public void A_spring_brings_its_body_back()
    {
        var ball = Ball(Vector3.Up, Vector3.Right * 10);
        // The spring pulls towards where the body was when it was added.
        ball.SceneObject.Add(new Spring(stiffness: 5, damping: 10));
        _game.Run(0.5f);
        Assert.InRange(ball.Position.X, 0.5f, 1.1f);
        _game.Run(10);
        Assert.InRange(Vector3.Distance(Vector3.Up, ball.Position), 0, 0.02f);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Floor();
        Box(Vector3.Zero, Vector3.One, isTrigger: true);
        Ball(Vector3.Up, gravity: true);
        Ball(new Vector3(0, 2, 0), gravity: true);
        // Contacts and buffers settle first, so that the measured second is a steady one.
        _game.Run(3);
        Assert.Equal(0, Allocations.Of(() => _game.Run(1)));
    }

    [Fact]
    public void A_body_that_lands_for_the_first_time_allocates_nothing()
    {
        Floor();
        var crates = Enumerable.Range(0, 5).Select(i => Stage.Spawn(new SceneObject("Crate", new Vector3(i * 2 - 4, 1, 0)).With(
            new Body { HasGravity = false, Locks = Locks.Plane },
            new BoxCollider(new Vector3(0.5f)))).Require<Body>()).ToList();
        _game.Run(1);
        var next = 0;
        // Each run of the delegate drops the next crate. It has to run exactly five times: fewer
        // would leave a crate hanging at height 1, more would index past the end.
        Assert.Equal(0, Allocations.Of(() =>
        {
            crates[next++].HasGravity = true;
            _game.Run(1);
        }));
        Assert.All(crates, crate => Assert.InRange(crate.Position.Y, 0.2f, 0.3f));
    }

    /// <summary>
    /// Steps the sandbox until a fresh counter has seen the given number of physics steps. A frame
    /// is shorter than a step, so it never overshoots.
    /// </summary>
    private void Steps(int count)
    {
        var counter = _game.Add(new StepCounter());
        while (counter.Count < count)
            _game.Step();
    }

    private sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }
}
