/*
 * Spawns the balls, boxes and floor of the physics tests on the current Stage, so a Sandbox must
 * exist first. Each prop carries a Recorder, which notes the collision and trigger events it
 * receives; tests read them through Heard.
 */
namespace Rimshot.Tests.Engine.Physics;

/// <summary>The props of the physics tests.</summary>
internal static class Rig
{
    public const float BallRadius = 0.44f;

    /// <summary>
    /// Locked to the plane, without gravity or bounce unless asked for.
    /// </summary>
    public static Body Ball(Vector3 position, Vector3 velocity = default, bool gravity = false, float bounciness = 0) =>
        Stage.Spawn(new SceneObject("Ball", position).With(
            new Body { Velocity = velocity, HasGravity = gravity, Locks = Locks.Plane },
            new SphereCollider(BallRadius) { Surface = new Surface(bounciness) },
            new Recorder())).Require<Body>();

    /// <summary>
    /// Size is the full extent: the floor below, 2 high around -1, ends at 0. A box has no Body.
    /// </summary>
    public static BoxCollider Box(Vector3 position, Vector3 size, bool isTrigger = false) =>
        Stage.Spawn(new SceneObject("Box", position).With(new BoxCollider(size) { IsTrigger = isTrigger }, new Recorder()))
            .Require<BoxCollider>();

    /// <summary>A slab whose top is at height 0.</summary>
    public static BoxCollider Floor() => Box(new Vector3(0, -1, 0), new Vector3(40, 2, 4));

    /// <summary>
    /// Returns the live list, which keeps growing as the game runs; the object must carry a
    /// Recorder.
    /// </summary>
    public static List<string> Heard(this Component component) => component.Require<Recorder>().Heard;
}

internal sealed class Recorder : Component, ICollisionListener, ITriggerListener
{
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Counted apart, so that Heard holds only beginnings and ends.
    /// </summary>
    public int Stays { get; private set; }

    /// <summary>
    /// Called when a collision begins, after the entry is written, and not when it ends.
    /// </summary>
    public Action<Collision>? Collided { get; set; }

    /// <summary>
    /// Called on entering and on leaving alike; the last entry of Heard tells which.
    /// </summary>
    public Action<Collider>? Crossed { get; set; }

    public void OnCollisionBegan(Collision collision)
    {
        Heard.Add("began");
        Collided?.Invoke(collision);
    }

    public void OnCollisionEnded(Collision collision) => Heard.Add("ended");

    public void OnTriggerEntered(Collider other)
    {
        Heard.Add("entered");
        Crossed?.Invoke(other);
    }

    public void OnTriggerStayed(Collider other) => Stays++;

    public void OnTriggerExited(Collider other)
    {
        Heard.Add("exited");
        Crossed?.Invoke(other);
    }
}
