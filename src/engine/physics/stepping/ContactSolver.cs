using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rimshot.Engine.Physics.Stepping;

/// <summary>
/// Resolves contacts and moves bodies with Jitter. Its twins of our bodies have no shapes and are handed their contacts afresh for each
/// solve, so nothing in it sleeps or goes stale when a collider is resized, reparented, relayered or ignored.
/// </summary>
internal sealed class ContactSolver : IDisposable
{
    // A box's corner this near to the other shape also bears weight, which lets the box lie flat.
    private const float CornerReach = 0.005f;

    private readonly World _world = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolveMode = SolveMode.Deterministic,
    };

    public void Add(Body body)
    {
        body.Twin = _world.CreateRigidBody();
        body.Twin.AffectedByGravity = false;
        body.Twin.Damping = (0, 0);
    }

    public void Remove(Body body)
    {
        if (body.Twin is { } twin)
            _world.Remove(twin);
        body.Twin = null;
    }

    /// <summary>Copies a body's state to its twin, before the contacts are added.</summary>
    public void Load(Body body)
    {
        var twin = TwinOf(body);
        var motion = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motion)
            twin.MotionType = motion;
        var allowed = body.IsKinematic ? MotionAxes.All : Allowed(body.Locks);
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;
        if (MathF.Abs(twin.Mass / body.Mass - 1) + MathF.Abs(twin.InverseInertia.M11 * body.Inertia - 1) > 0.001f)
            twin.SetMassInertia(JSymmetricMatrix.Identity * body.Inertia, body.Mass);

        ref var data = ref twin.Data;
        (data.Position, data.Orientation) = (body.Pose.Position, body.Pose.Rotation);
        (data.Velocity, data.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    public void AddContact(in Touch touch, float gap)
    {
        var (first, second) = (touch.First, touch.Seen.Collider);
        var (point, normal) = (touch.Seen.Point, -touch.Seen.Normal);
        _world.GetOrCreateArbiter((ulong)first.Id, (ulong)second.Id, TwinOf(touch.FirstBody), TwinOf(touch.Seen.Body), out var arbiter);
        arbiter.Handle.Data.Restitution = first.Surface.BouncinessWith(second.Surface);
        arbiter.Handle.Data.Friction = first.Surface.FrictionWith(second.Surface);
        _world.RegisterContact(arbiter, point, point + normal * gap, normal);
        if (first is BoxCollider && second is BoxCollider)
        {
            AddCorners(arbiter, first.Solid, second.Solid, normal, isFirst: true);
            AddCorners(arbiter, second.Solid, first.Solid, normal, isFirst: false);
        }
    }

    public void Solve(List<Body> bodies, float seconds)
    {
        _world.Step(seconds, multiThread: false);
        foreach (var body in bodies)
        {
            ref var data = ref TwinOf(body).Data;
            body.Advance(data.Position, data.Orientation, data.Velocity, data.AngularVelocity);
        }
    }

    public void Dispose() => _world.Dispose();

    private static MotionAxes Allowed(Locks locks) =>
        Unless(locks, Locks.MoveX, MotionAxes.LinearX) | Unless(locks, Locks.MoveY, MotionAxes.LinearY)
        | Unless(locks, Locks.MoveZ, MotionAxes.LinearZ) | Unless(locks, Locks.TurnX, MotionAxes.AngularX)
        | Unless(locks, Locks.TurnY, MotionAxes.AngularY) | Unless(locks, Locks.TurnZ, MotionAxes.AngularZ);

    private static MotionAxes Unless(Locks locks, Locks locked, MotionAxes axis) => (locks & locked) == 0 ? axis : MotionAxes.None;

    private RigidBody TwinOf(Body? body) => body?.Twin ?? _world.NullBody;

    private void AddCorners(Arbiter arbiter, in Solid box, in Solid other, Vector3 normal, bool isFirst)
    {
        for (var i = 0; i < 8; i++)
        {
            var signs = new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One;
            var corner = box.Center + box.Rotation.Rotate(box.HalfSize * signs);
            var gap = other.DistanceTo(corner, out _);
            if (gap < CornerReach)
                _world.RegisterContact(arbiter, isFirst ? corner : corner - normal * gap, isFirst ? corner + normal * gap : corner, normal);
        }
    }
}
