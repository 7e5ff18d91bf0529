/*
 * Moves the bodies and finds what their colliders touch, leaving contacts to ContactSolver and the
 * calls to listeners to two TouchLogs, one for solids and one for triggers. Step reads the scene
 * into _entries, then each slice accelerates the bodies, finds solid touches, solves, writes the
 * transforms, finds trigger overlaps and reports. The entries are a snapshot that game code can
 * outdate, so a slice whose reports reached a listener rebuilds them.
 */
using System.Runtime.InteropServices;

namespace Rimshot.Engine.Physics.Stepping;

/// <summary>
/// A launch's bodies and colliders. A step is cut into slices so short that nothing skips a wall or a trigger, and touches are reported
/// after the slice in which they happen, while the bodies are still where they met.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const int FewestSlices = 4;
    private const int MostSlices = 16;
    private const float LongestStride = 0.2f;

    // Solids that have met count as touching until they are this far apart, so a resting body doesn't land over and over.
    private const float PartingGap = 0.02f;

    private readonly List<Body> _bodies = [];
    private readonly List<Entry> _entries = [];
    private readonly TouchLog _collisions = new(isForTriggers: false);
    private readonly TouchLog _overlaps = new(isForTriggers: true);
    private ContactSolver? _solver;
    /// <summary>
    /// Entries below this index are carried by an enabled body; the rest have none.
    /// </summary>
    private int _carriedCount;
    private int _lastId;

    public static PhysicsWorld Current => Launch.State<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>For each layer, the mask of the layers that it touches.</summary>
    public int[] LayerMasks { get; } = [.. Enumerable.Repeat(Simulation.AllLayers, 32)];

    public List<Collider> Colliders { get; } = [];

    /// <summary>
    /// Built when the first body is added, so a launch without bodies never sets up Jitter.
    /// </summary>
    private ContactSolver Solver => _solver ??= new ContactSolver();

    public void Add(Body body)
    {
        _bodies.Add(body);
        Solver.Add(body);
    }

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        Solver.Remove(body);
    }

    public void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        Colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // Touch keys are made from ids, so touches already logged stop being current and go
        // unreported. Adding the collider again gives it a new id.
        collider.Id = 0;
        Colliders.Remove(collider);
    }

    /// <summary>Poses the bodies' transforms at a fraction of the last step: 1 for simulating, less for drawing.</summary>
    public void Show(float fraction)
    {
        ReadBodies();
        WriteBodies(fraction);
    }

    public void Step()
    {
        ReadScene();
        var fastest = 0f;
        foreach (var body in _bodies)
        {
            body.BeginStep(Gravity);
            fastest = MathF.Max(fastest, body.Velocity.Length());
        }

        // At speed 65 and a step of 0.02, a body covers 1.3, which makes 6.5 strides and so 7
        // slices. Beyond MostSlices the strides grow longer than LongestStride.
        var strides = (int)MathF.Ceiling(fastest * Time.PhysicsStep / LongestStride);
        // Without bodies one slice still runs, so that touches known from before can end.
        var slices = _bodies.Count == 0 ? 1 : Math.Clamp(strides, FewestSlices, MostSlices);
        for (var i = 0; i < slices; i++)
            Slice(Time.PhysicsStep / slices);
        // Runs once a step, over the overlaps that the last slice found.
        _overlaps.ReportStays();
    }

    public void Dispose() => _solver?.Dispose();

    private void Slice(float seconds)
    {
        foreach (var body in _bodies)
        {
            // Must precede Load, which copies the velocity that the solver will use.
            body.Accelerate(seconds);
            Solver.Load(body);
        }

        FindTouches(triggers: false);
        _solver?.Solve(_bodies, seconds);
        WriteBodies(1);
        // Only carried colliders have moved with the solve. The ref updates each entry in place,
        // not a copy.
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries)[.._carriedCount])
            entry.ReadBounds();
        FindTouches(triggers: true);

        // The single | makes both logs end their round; || would skip the overlaps whenever a
        // collision was reported.
        if (_collisions.ReportChanges() | _overlaps.ReportChanges())
            ReadScene();
    }

    private void ReadBodies()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].AdoptTransform();
            _bodies[i].MeasureDepth();
            // Insertion sort, lowest Depth first. It is cheap here because the list stays nearly
            // sorted between calls.
            for (var j = i; j > 0 && _bodies[j - 1].Depth > _bodies[j].Depth; j--)
                (_bodies[j - 1], _bodies[j]) = (_bodies[j], _bodies[j - 1]);
        }
    }

    private void WriteBodies(float fraction)
    {
        foreach (var body in _bodies)
        {
            if (body.IsMoving)
                body.Show(fraction);
            else
                body.AdoptTransform();
        }
    }

    /// <summary>Picks up what game code has changed, and lists the colliders that bodies carry ahead of the standing ones.</summary>
    private void ReadScene()
    {
        ReadBodies();
        _entries.Clear();
        _carriedCount = 0;
        if (_bodies.Count == 0)
            return;

        foreach (var body in _bodies)
            body.BeginMeasuring();
        foreach (var collider in Colliders)
        {
            var body = collider.Body is { IsActiveAndEnabled: true } found ? found : null;
            var entry = new Entry(collider, body, LayerMasks[collider.SceneObject.Layer]);
            // With two carried entries and one standing, a carried one goes in at index 2 and a
            // standing one at index 3.
            _entries.Insert(body is null ? _entries.Count : _carriedCount++, entry);
            if (!collider.IsTrigger)
                body?.GrowTo(collider.Solid.Radius + collider.Solid.HalfSize.Length());
        }
    }

    private void FindTouches(bool triggers)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        // Starting only from carried entries and looking only ahead tests each pair once and skips
        // pairs of standing colliders.
        for (var i = 0; i < _carriedCount; i++)
        {
            ref var a = ref entries[i];
            foreach (ref var b in entries[(i + 1)..])
            {
                if ((a.IsTrigger || b.IsTrigger) == triggers && a.MayTouch(b))
                    Test(a, b, triggers);
            }
        }
    }

    private void Test(in Entry a, in Entry b, bool triggers)
    {
        // Solids need at least one body that the solver can push; triggers also notice kinematic
        // ones.
        if (a.Collider.Ignores(b.Collider) || !(triggers || a.Body is { IsKinematic: false } || b.Body is { IsKinematic: false }))
            return;
        var isFlat = ((a.Body?.Locks ?? Locks.None) & Locks.MoveZ) != 0;
        var gap = a.Collider.Solid.GapTo(b.Collider.Solid, isFlat, out var point, out var normal);
        var log = triggers ? _overlaps : _collisions;
        // At a gap of 0.01, solids that touched last round still count, but a new pair does not.
        if (!(gap <= 0 || (!triggers && gap < PartingGap && log.WereTouching(a.Collider, b.Collider))))
            return;

        var relativeVelocity = (b.Body?.Velocity ?? Vector3.Zero) - (a.Body?.Velocity ?? Vector3.Zero);
        // For solids this comes before the solve, so listeners get the velocity of the impact, not
        // of the rebound.
        var touch = new Touch(a.Collider, a.Body, new Collision(b.Collider, b.Body, point, -normal, relativeVelocity));
        log.Add(touch);
        // Solids kept only by PartingGap are logged but get no contact.
        if (!triggers && gap <= 0)
            Solver.AddContact(touch, gap);
    }

    /// <summary>What the search for pairs needs of a collider, packed together.</summary>
    private struct Entry
    {
        public readonly Collider Collider;
        public readonly Body? Body;
        public readonly bool IsTrigger;
        private readonly int _layerBit;
        private readonly int _touchedLayers;
        private Vector3 _min;
        private Vector3 _max;

        public Entry(Collider collider, Body? body, int touchedLayers)
        {
            (Collider, Body, IsTrigger) = (collider, body, collider.IsTrigger);
            (_layerBit, _touchedLayers) = (1 << collider.SceneObject.Layer, touchedLayers);
            ReadBounds();
        }

        /// <summary>
        /// Padding the maximum alone is enough, as each comparison in MayTouch uses one.
        /// </summary>
        public void ReadBounds()
        {
            ref readonly var solid = ref Collider.Solid;
            (_min, _max) = (solid.Min, solid.Max + new Vector3(PartingGap));
        }

        /// <summary>
        /// Checking one side's mask suffices because SetTouchedLayers keeps the masks symmetric.
        /// </summary>
        public readonly bool MayTouch(in Entry other) => (_touchedLayers & other._layerBit) != 0
            && Vector3.LessThanOrEqualAll(_min, other._max) && Vector3.LessThanOrEqualAll(other._min, _max) && Body != other.Body;
    }
}
