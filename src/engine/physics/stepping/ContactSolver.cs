using System.Reflection;
using Jitter2;
using Jitter2.Collision;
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
    private const int Corners = 8;

    // Jitter keeps what contacts need once a step has needed it, but grows it when a step has more contacts than any before, or joins
    // two bodies for the first time: the first bounce of its kind then allocates. So the solver begins with this many spare twins that
    // have been through a step with this many contacts each, and each touching the next. Every contact is made afresh for each solve,
    // so a twin that has been through it solves as a new one would.
    private const int TwinsAhead = 8;
    private const int ContactsAhead = 8;
    private const float WarmUpSeconds = 0.005f;

    private readonly List<Arbiter> _contacts = [];
    private readonly Stack<RigidBody> _spareTwins = [];
    private readonly World _world = new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        SolveMode = SolveMode.Deterministic,
    };

    public ContactSolver()
    {
        Solid.WarmUp();
        EmptyPairList(_world.DynamicTree);
        GrowAhead();
    }

    public void Add(Body body)
    {
        body.Twin = _spareTwins.TryPop(out var spare) ? spare : _world.CreateRigidBody();
        body.Twin.AffectedByGravity = false;
        body.Twin.Damping = (0, 0);
    }

    public void Remove(Body body)
    {
        // A ball is switched off and on with every throw, so twins are kept for the next body.
        if (body.Twin is { } twin)
        {
            twin.MotionType = MotionType.Static;
            _spareTwins.Push(twin);
        }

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
        var (point, normal) = (touch.Seen.Point, -touch.Seen.Normal);
        Register(touch, 0, point, point + normal * gap);
        if (touch is not { First: BoxCollider first, Seen.Collider: BoxCollider second })
            return;

        for (var i = 0; i < Corners; i++)
        {
            var (own, other) = (first.Solid.Corner(i), second.Solid.Corner(i));
            if (second.Solid.DistanceTo(own, out _) is var ownGap and < CornerReach)
                Register(touch, 1 + i, own, own + normal * ownGap);
            if (first.Solid.DistanceTo(other, out _) is var otherGap and < CornerReach)
                Register(touch, 1 + Corners + i, other - normal * otherGap, other);
        }
    }

    public void Solve(List<Body> bodies, float seconds)
    {
        _world.Step(seconds, multiThread: false);
        foreach (var contact in _contacts)
            _world.Remove(contact);
        _contacts.Clear();

        foreach (var body in bodies)
        {
            ref var data = ref TwinOf(body).Data;
            body.Advance(data.Position, data.Orientation, data.Velocity, data.AngularVelocity);
        }
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Jitter reads every slot of its list of overlapping shapes at each step, and the list starts with 16,384 of them. The twins have no
    /// shapes, so it stays empty, yet the reading took a third of a match's logic. The list is Jitter's own, so it is reached by name: one
    /// slot is enough while it is empty, and it grows back as soon as a pair is added. Should a later Jitter keep it otherwise, the steps
    /// just cost what they did.
    /// </summary>
    private static void EmptyPairList(DynamicTree tree)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var pairs = typeof(DynamicTree).GetField("potentialPairs", Fields)?.GetValue(tree);
        var slots = pairs?.GetType().GetField("Slots", Fields);
        if (slots?.GetValue(pairs) is Array { Length: > 1 } all && tree.HashSetInfo.Count == 0)
            slots.SetValue(pairs, Array.CreateInstance(all.GetType().GetElementType()!, 1));
    }

    private void GrowAhead()
    {
        for (var i = 0; i < TwinsAhead; i++)
        {
            var twin = _world.CreateRigidBody();
            for (var slot = 0; slot < ContactsAhead; slot++)
                Touch(i, slot, twin, _world.NullBody);
            if (_spareTwins.TryPeek(out var last))
                Touch(i, ContactsAhead, twin, last);
            _spareTwins.Push(twin);
        }

        Solve([], WarmUpSeconds);
        foreach (var twin in _spareTwins)
            twin.MotionType = MotionType.Static;

        // With ids that no collider has.
        void Touch(int i, int slot, RigidBody twin, RigidBody other)
        {
            _world.GetOrCreateArbiter(ulong.MaxValue - (ulong)i, (ulong)slot, twin, other, out var arbiter);
            _world.RegisterContact(arbiter, JVector.Zero, -JVector.UnitY * CornerReach, JVector.UnitY);
            _contacts.Add(arbiter);
        }
    }

    private static MotionAxes Allowed(Locks locks) =>
        Unless(locks, Locks.MoveX, MotionAxes.LinearX) | Unless(locks, Locks.MoveY, MotionAxes.LinearY)
        | Unless(locks, Locks.MoveZ, MotionAxes.LinearZ) | Unless(locks, Locks.TurnX, MotionAxes.AngularX)
        | Unless(locks, Locks.TurnY, MotionAxes.AngularY) | Unless(locks, Locks.TurnZ, MotionAxes.AngularZ);

    private static MotionAxes Unless(Locks locks, Locks locked, MotionAxes axis) => (locks & locked) == 0 ? axis : MotionAxes.None;

    private RigidBody TwinOf(Body? body) => body?.Twin ?? _world.NullBody;

    /// <param name="slot">Tells apart the points at which one pair touches.</param>
    private void Register(in Touch touch, int slot, Vector3 onFirst, Vector3 onSecond)
    {
        var (first, second) = (touch.First, touch.Seen.Collider);
        var key = ((ulong)second.Id << 8) + (ulong)slot;
        _world.GetOrCreateArbiter((ulong)first.Id, key, TwinOf(touch.FirstBody), TwinOf(touch.Seen.Body), out var arbiter);

        // Jitter works out the rebound as the point is added, so the surface comes first.
        arbiter.Handle.Data.Restitution = first.Surface.BouncinessWith(second.Surface);
        arbiter.Handle.Data.Friction = first.Surface.FrictionWith(second.Surface);
        _world.RegisterContact(arbiter, onFirst, onSecond, -touch.Seen.Normal);
        _contacts.Add(arbiter);
    }
}
