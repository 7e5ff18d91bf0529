using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Models.Obstacles;
using Rimshot.Game.Content.Rigs;

namespace Rimshot.Game.Content.Levels.Plans;

/// <summary>The words that levels are written in. Places are centres; angles are in degrees, anticlockwise.</summary>
public static class Pieces
{
    private const float Thickness = 0.6f;
    private const float PortalRadius = 1.1f;
    private const float TrampolineBoost = 1.9f;

    // Springy enough to throw a character too, which otherwise hardly bounces.
    private static readonly Surface Mat = CourtPhysics.Ball with { Friction = 0 };

    public static Piece Wall(Pair at, Pair size, float tilt = 0) => () =>
        Solid("Wall", at, tilt, Box(size.Size, CourtPhysics.Wall), ObstacleModels.Wall(size.Size));

    /// <summary>A level wall with grip, to stand on or to bank a shot off.</summary>
    public static Piece Ledge(Pair at, float width) => () =>
        Solid("Ledge", at, 0, Box(new(width, Thickness), CourtPhysics.Floor), ObstacleModels.Wall(new(width, Thickness)));

    public static Piece Peg(Pair at, float radius = 0.5f) => () =>
        Solid("Peg", at, 0, new SphereCollider(radius) { Surface = CourtPhysics.Wall }, ObstacleModels.Peg(radius));

    /// <summary>A trampoline that stands on the floor.</summary>
    public static Piece Trampoline(float x, float width = 2.6f) => Trampoline((x, CourtModel.FloorTop + 0.45f), width);

    public static Piece Trampoline(Pair at, float width = 2.6f, float tilt = 0) => () =>
    {
        var size = new Vector2(width, 0.9f);
        var look = ObstacleModels.Trampoline(size);
        var trampoline = Solid("Trampoline", at, tilt, Box(size, Mat), look.SceneObject);
        var hits = trampoline.Add(new CollisionEventHandler());
        hits.CollisionEnterEvent += _ => look.Bounce();
        return trampoline.With(new Batut(hits, TrampolineBoost), new SpeedLimit(hits));
    };

    /// <summary>A bar that turns about its middle, clockwise for a positive speed, and swats what it meets.</summary>
    public static Piece Mill(Pair at, float length, float degreesPerSecond = 50, float tilt = 0) => () =>
    {
        var size = new Vector2(length, 0.5f);
        return Solid("Mill", at, tilt, Box(size, CourtPhysics.Wall), ObstacleModels.Rotator(size))
            .With(new Rotator(degreesPerSecond, Vector3.Forward), new Swat(degreesPerSecond));
    };

    public static Piece Portal(Pair from, Pair to) => () =>
    {
        var entry = Placed("Entry", from, 0, Layers.BallTeleport)
            .With(new SphereCollider(0.7f * PortalRadius) { IsTrigger = true })
            .WithChildren(ObstacleModels.Portal(isEntry: true, PortalRadius));
        var exit = new SceneObject("Exit", to.Place).WithChildren(ObstacleModels.Portal(isEntry: false, PortalRadius));
        return new SceneObject("Portal").WithChildren(entry, exit)
            .With(new BallTeleporter(entry.Transform, exit.Transform, entry.Add(new TriggerEventHandler())));
    };

    /// <param name="size">Along the stream, then across it.</param>
    /// <param name="heading">0 blows to the right, 90 upwards.</param>
    /// <param name="strength">An acceleration; gravity's is about 10.</param>
    public static Piece Wind(Pair at, Pair size, float heading = 0, float strength = 12) => () =>
    {
        var wind = Placed("Wind", at, heading, Layers.Default).WithChildren(ObstacleModels.Wind(size.Size));
        wind.Add(new BoxCollider(size.Size.WithZ(ObstacleModels.Depth)) { IsTrigger = true });
        return wind.With(new WindZone(wind.Add(new TriggerStayEventHandler()), strength, Push.Acceleration));
    };

    /// <summary>Balls fly through it; characters bounce off with a shock, and cannot follow their ball into it.</summary>
    public static Piece NoPlayerZone(Pair at, Pair size) => () => Placed("No-player Zone", at, 0, Layers.NoPlayerZone)
        .With(Box(size.Size, CourtPhysics.Wall), new NoPlayerZoneController())
        .WithChildren(ObstacleModels.NoPlayerZone(size.Size));

    /// <summary>Arrows, under a little basket, that point the way up to the real one while it is out of sight.</summary>
    public static Piece WayUp(Pair at) => () => new SceneObject("Way Up", at.Place with { Z = 1.5f }).WithChildren(
        Toy.Unlit("Goal", Toy.Bake(HoopMark), new Vector3(0, 2.3f, 0)),
        Toy.Unlit("Arrows", Toy.Bake(Chevrons)).Looping(1.2f, (arrows, t) => arrows.LocalPosition = Vector3.Up * 0.25f * Toy.Wave(t)));

    private static Shape HoopMark()
    {
        var net = Shape.Many(4, i =>
        {
            var x = -0.36f + (0.24f * i);
            return Shape.Stroke(Outline.Of(x, -0.5f, x * 0.6f, -1.05f), 0.07f).Painted(Theme.Cream);
        });
        return Shape.Flat(Outline.Rectangle(1.7f, 1.2f, 0.2f)).Painted(Theme.Ink)
            + Shape.Flat(Outline.Rectangle(1.44f, 0.94f, 0.12f)).At(0, 0, -0.02f).Painted(Theme.Cream)
            + Shape.Stroke(Outline.Closed(Outline.Rectangle(0.52f, 0.38f)), 0.09f).At(0, -0.1f, -0.04f).Painted(Theme.Rival)
            + net.At(0, 0, -0.03f)
            + Shape.Stroke(Outline.Of(-0.56f, -0.5f, 0.56f, -0.5f), 0.26f).At(0, 0, -0.05f).Painted(Theme.Ink)
            + Shape.Stroke(Outline.Of(-0.5f, -0.5f, 0.5f, -0.5f), 0.14f).At(0, 0, -0.07f).Painted(Theme.Accent);
    }

    private static Shape Chevrons() => Shape.Many(3, i =>
    {
        var chevron = Outline.Of(-0.6f, 0, 0, 0.45f, 0.6f, 0);
        return (Shape.Stroke(chevron, 0.34f).Painted(Theme.Ink) + Shape.Stroke(chevron, 0.22f).At(0, 0, -0.02f).Painted(Theme.Coin))
            .At(0, 0.6f * (i - 1));
    });

    private static BoxCollider Box(Vector2 size, Surface surface) => new(size.WithZ(ObstacleModels.Depth)) { Surface = surface };

    private static SceneObject Solid(string name, Pair at, float tilt, Collider collider, SceneObject look) =>
        Placed(name, at, tilt, Layers.LevelWall).With(collider).WithChildren(look);

    private static SceneObject Placed(string name, Pair at, float tilt, int layer)
    {
        var piece = new SceneObject(name, at.Place) { Layer = layer };
        piece.Transform.LocalRotation = Quaternion.AngleAxis(tilt, Vector3.Forward);
        return piece;
    }

    /// <summary>Between two trampolines a ball gains speed for ever, until it passes through walls. It goes after the trampoline.</summary>
    private sealed class SpeedLimit(CollisionEventHandler hits) : Component
    {
        private const float TopSpeed = 26;

        protected override void OnCreate() =>
            hits.CollisionEnterEvent += hit => hit.Body?.Velocity = hit.Body.Velocity.ClampLength(TopSpeed);
    }

    /// <summary>A collider that is turned by its transform has no speed in the simulation, so this passes the bar's on.</summary>
    private sealed class Swat(float degreesPerSecond) : Component, ICollisionListener
    {
        public void OnCollisionBegan(Collision collision)
        {
            var sweep = Vector3.Cross(Vector3.Back * float.DegreesToRadians(degreesPerSecond), collision.Point - Transform.Position);
            collision.Body?.Velocity += 1.5f * Vector3.Dot(sweep, collision.Normal) * collision.Normal;
        }
    }
}
