/*
 * Drops balls on floors, triggers and walls and checks the contacts, positions and probe hits that
 * result. Floor, Ball, Box and Heard come from the statically imported Rig, and Recorder
 * components keep the contact words and offer hooks that run inside a contact. A test places its
 * objects, lets _game.Run pass simulated time, then compares. The floor's top lies at height 0,
 * which several expected numbers rest on.
 */
using static Rimshot.Tests.Engine.Physics.Rig;

namespace Rimshot.Tests.Engine.Physics;

public sealed class TouchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no bodies carry over from one
    /// test to the next.
    /// </summary>
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_collision_is_reported_after_the_bounce_where_velocity_can_be_changed()
    {
        var floor = Floor();
        var ball = Ball(new Vector3(2, 1, 0), Vector3.Down * 10, bounciness: 0.5f);
        Collision seen = default;
        ball.Require<Recorder>().Collided = collision => seen = collision;
        // A bounciness of 0.5 turns 10 down into 5 up, and doubling that here gives the 10 checked
        // below. Were this called before the bounce, the bounce would work on the doubled speed
        // instead. RelativeVelocity still holds the impact's own 10.
        floor.Require<Recorder>().Collided = collision => collision.Body?.Velocity *= 2;
        _game.Run(0.5f);

        Assert.Equal(["began", "ended"], ball.Heard());
        Assert.Equal((floor, Vector3.Up, Vector3.Up * 10), (seen.Collider, seen.Normal, seen.RelativeVelocity));
        Assert.InRange(Vector3.Distance(Vector3.Right * 2, seen.Point), 0, 0.06f);
        Assert.Equal(10, ball.Velocity.Y, 0.5f);
    }

    [Fact]
    public void A_thin_trigger_sees_a_fast_ball_enter_above_and_leave_below()
    {
        var heights = new List<float>();
        var hoop = Box(Vector3.Zero, new Vector3(1, 0.05f, 1), isTrigger: true);
        hoop.Require<Recorder>().Crossed = ball => heights.Add(ball.Transform.Position.Y);
        // At 40 units a second and about 50 steps a second, the ball moves 0.8 per step, far more
        // than the hoop's thickness of 0.05. Starts from 2 to 2.77 spread over one such step, so
        // the ball meets the hoop at a different point of its step each time.
        for (var start = 2f; start < 2.8f; start += 0.07f)
        {
            // The hoop reports into one list, so the last ball's two heights must go before the
            // next one falls.
            heights.Clear();
            Ball(Vector3.Up * start, Vector3.Down * 40);
            _game.Run(0.2f);
            Assert.True(heights is [> 0.2f, < -0.2f], string.Join(", ", heights));
        }
    }

    [Fact]
    public void Stays_come_once_per_step_and_a_reactivated_body_enters_again()
    {
        var zone = Box(Vector3.Zero, Vector3.One, isTrigger: true);
        var ball = Ball(Vector3.Zero);
        _game.Run(1);
        Assert.InRange(zone.Require<Recorder>().Stays, 49, 51);

        // Switching off and on between two steps writes no exit, only a second entry. The single
        // exit comes from moving the zone away afterwards.
        ball.SceneObject.SetActive(false);
        ball.SceneObject.SetActive(true);
        _game.Run(0.1f);
        zone.Transform.Position = Vector3.Right * 5;
        _game.Run(0.1f);
        Assert.Equal(["entered", "entered", "exited"], ball.Heard());
    }

    [Fact]
    public void A_ball_destroyed_by_its_first_impact_has_hit_that_and_nothing_else()
    {
        // Both floors lie in the same place, so the ball would strike both if the first callback
        // did not destroy it.
        BoxCollider[] floors = [Floor(), Floor()];
        var ball = Ball(Vector3.Up, Vector3.Down * 10);
        ball.Require<Recorder>().Collided = _ => ball.SceneObject.Destroy();
        _game.Run(0.5f);
        Assert.Equal(["began"], floors[0].Heard());
        Assert.Empty(floors[1].Heard());
    }

    [Theory]
    [InlineData("ignored")]
    [InlineData("relayered")]
    [InlineData("shrunk")]
    public void A_resting_ball_falls_when_the_floor_stops_counting(string how)
    {
        var floor = Floor();
        var ball = Ball(new Vector3(5, 1, 0), gravity: true);
        // The mask ~1 leaves out layer 0 only. It does nothing to the floor until the "relayered"
        // case moves it to layer 18, so the ball can first come to rest.
        Simulation.SetTouchedLayers(18, ~1);
        _game.Run(3);
        switch (how)
        {
            case "ignored": floor.Ignore(ball.Require<Collider>()); break;
            case "relayered": floor.SceneObject.Layer = 18; break;
            // A tenth of the width no longer reaches the ball at x = 5.
            default: floor.Transform.LocalScale = new Vector3(0.1f, 1, 1); break;
        }

        ball.SceneObject.SetActive(false);
        ball.SceneObject.SetActive(true);
        _game.Run(1);
        Assert.True(ball.Position.Y < -3);
    }

    [Fact]
    public void A_collider_joins_the_body_it_is_moved_under()
    {
        Floor();
        var ball = Ball(Vector3.Up * 3, gravity: true);
        ball.Locks = Locks.Rotation;
        // The box's underside is at 1.5, which is 1.5 below the ball's centre, so the pair comes
        // to rest with the ball at 1.5. The locked rotation keeps the box underneath.
        Box(Vector3.Up * 2, Vector3.One).SceneObject.SetParent(ball.SceneObject);
        _game.Run(3);
        Assert.Equal(1.5f, ball.Position.Y, 0.03f);
        Assert.Equal(["began"], ball.Heard());
    }

    [Fact]
    public void Probes_give_the_surface_point_and_pass_over_what_they_start_inside()
    {
        var ball = Ball(Vector3.Zero).Require<Collider>();
        var zone = Box(Vector3.Right * 2, Vector3.One, isTrigger: true);
        var wall = Box(Vector3.Right * 5, new Vector3(2, 10, 2));
        wall.SceneObject.Layer = 9;

        Assert.True(Probe.Ray(Vector3.Zero, Vector3.Right * 3, out var hit));
        Assert.Equal((zone, Vector3.Left), (hit.Collider, hit.Normal));
        Assert.Equal(1.5f, hit.Distance, 0.001f);
        // The wall's near face is at x = 4, so a sphere of radius 0.5 stops with its centre at
        // (3.5, 3.5, 0) and touches at (4, 3.5, 0). The trigger on the way is left out.
        Assert.True(Probe.Sphere(Vector3.Zero, 0.5f, new Vector3(1, 1, 0), out hit, triggers: false));
        Assert.InRange(Vector3.Distance(new Vector3(4, 3.5f, 0), hit.Point), 0, 0.001f);
        // The wall is 4 away, just beyond the limit of 3.9, and the mask hides the nearer zone.
        Assert.False(Probe.Ray(Vector3.Zero, Vector3.Right, out _, distance: 3.9f, mask: 1 << 9));
        Assert.False(Probe.Ray(Vector3.Zero, Vector3.Up, out _));
        Assert.Equal(2, Probe.SphereAll(Vector3.Zero, 0.2f, Vector3.Right, new Hit[4]));

        var found = new Collider[4];
        // Overlap fills the array and returns the count, which then cuts the slice. A radius of
        // 0.6 around x = 1 reaches the zone's face at 1.5, while the 0.4 below stops short of it.
        Assert.Equal([ball, zone], found[..Probe.Overlap(Vector3.Right, 0.6f, found)]);
        Assert.False(Probe.IsOccupied(Vector3.Right, 0.4f));
    }
}
