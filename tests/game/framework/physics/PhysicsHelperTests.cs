/*
 * Checks the collision layers and the physics components: wind, pose reset, constraints and
 * planting along a path. Each test builds its bodies in a fresh Sandbox, runs it for a set time
 * and then reads positions or velocities. Layers and components are set before the first run, so
 * they hold from the first step.
 */
using Rimshot.Tests.Engine.Physics;

namespace Rimshot.Tests.Game.Framework.Physics;

public sealed class PhysicsHelperTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Layers.Ball, Layers.LevelWall, true)]
    [InlineData(Layers.GhostBall, Layers.LevelWall, false)]
    [InlineData(Layers.GhostBall, Layers.Wall, true)]
    [InlineData(Layers.GhostBall, Layers.BallTeleport, true)]
    [InlineData(Layers.Player, Layers.BallTeleport, false)]
    [InlineData(Layers.Player, Layers.NoPlayerZone, true)]
    [InlineData(Layers.Ball, Layers.NoPlayerZone, false)]
    [InlineData(Layers.GhostBall, Layers.NoPlayerZone, false)]
    public void Layers_touch_by_the_rules(int mover, int obstacle, bool touches)
    {
        Layers.ApplyCollisionRules();
        Rig.Floor().SceneObject.Layer = obstacle;
        // Starting one unit up at 10 units a second, the ball covers about 3 units in 0.3 seconds,
        // so it ends below zero unless the floor stops it.
        var ball = Rig.Ball(Vector3.Up, Vector3.Down * 10);
        ball.SceneObject.Layer = mover;
        _game.Run(0.3f);
        Assert.Equal(touches, ball.Position.Y > 0);
    }

    [Fact]
    public void Wind_adds_its_force_in_every_step()
    {
        var zone = Rig.Box(Vector3.Zero, Vector3.One * 100, isTrigger: true).SceneObject;
        // The quarter turn points the zone's own x axis up, so a rise along y shows that the wind
        // turns with its zone.
        zone.Transform.Rotate(Vector3.Forward, 90);
        zone.Add(new WindZone(zone.Add(new TriggerStayEventHandler()), force: 2));
        var ball = Rig.Ball(Vector3.Zero);
        _game.Run(0.2f);
        // Each recorded stay adds the full force of 2 to the speed, with no scaling by the length
        // of a step.
        Assert.Equal(2 * ball.Require<Recorder>().Stays, ball.Velocity.Y, 0.001f);
        // Without this, a ball that the zone never touched would pass with 0 stays and 0 speed;
        // more than 15 takes at least 8 stays.
        Assert.True(ball.Velocity.Y > 15);
    }

    [Fact]
    public void The_resetter_hides_its_bodies_and_brings_them_back_in_their_pose()
    {
        // Without gravity only the velocity set below moves the hand, about one unit away from its
        // pose before the reset.
        var hand = new Body { HasGravity = false };
        var arms = new SceneObject("Arms").WithChildren(new SceneObject("Hand", Vector3.Right).With(hand));
        var resetter = Stage.Spawn(arms).Add(new RigidbodyResetter());
        hand.Velocity = Vector3.Up;
        _game.Run(1);

        resetter.Reset();
        _game.Step(2);
        Assert.False(hand.SceneObject.IsActive);
        // The hand must return even while scaled time stands still, so its hiding time cannot run
        // on scaled time.
        Time.Scale = 0;
        _game.Run(0.1f);
        Assert.Equal((true, Vector3.Right, Vector3.Zero), (hand.SceneObject.IsActive, hand.Position, hand.Velocity));
    }

    [Fact]
    public void Constrained_and_stabilized_bodies_settle()
    {
        var body = Rig.Ball(Vector3.Right * 3);
        body.Rotation = Quaternion.Euler(0, 0, 40);
        // The target stands at the origin, so the body has to travel 3 units and also lose its
        // tilt of 40 degrees.
        body.SceneObject.With(new PointConstraint(body, Stage.Spawn(new SceneObject("Target"))), new RigidbodyRotationStabilizer());
        _game.Run(12);
        Assert.InRange(body.Position.Length(), 0, 0.01f);
        Assert.InRange(body.Transform.Up.AngleTo(Vector3.Up), 0, 1);
    }

    [Fact]
    public void Planting_covers_its_range_and_the_paths_end_and_replaces_itself()
    {
        var path = _game.Add(new Spline([Vector3.Zero, Vector3.Right * 8], smooth: false));
        var settings = new PlantingSettings([() => new SceneObject("Tree")]) { ObjectCount = 4, PlantingRange = new FloatRange(0, 0.5f) };
        var planter = _game.Add(new ObjectPositionerOnSopline(path, settings));
        planter.Create();
        // The trees hang under one holder, and Assert.Single fails if an earlier planting's holder
        // is left behind.
        var trees = Assert.Single(planter.SceneObject.Children).Children;
        // Half of the 8 units shared by 4 objects puts them 1 apart from 0; the fifth stands at
        // the path's end, outside the range.
        Assert.Equal([0, 1, 2, 3, 8], trees.Select(tree => MathF.Round(tree.Transform.Position.X, 2)));
    }
}
