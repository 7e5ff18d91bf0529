using Rimshot.Engine.Physics.Stepping;

namespace Rimshot.Engine.Physics;

/// <summary>
/// A solid or a trigger volume that follows its object's pose, scale and layer. It belongs to the nearest <see cref="Physics.Body"/> on
/// or above its object; without one it stands wherever its transform is put.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? _ignored;
    private Solid _solid;
    private int _solidVersion;

    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing; it reports the bodies that overlap it.</summary>
    public bool IsTrigger { get; set; }

    public Surface Surface { get; set; } = Surface.Plain;

    public Body? Body => SceneObject.GetInParents<Body>();

    public Bounds Bounds => Bounds.Between(Solid.Min, Solid.Max);

    /// <summary>New at each enabling and 0 while off, so that touches don't outlast a deactivation.</summary>
    internal int Id { get; set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (_solidVersion != Transform.Version)
            {
                _solidVersion = Transform.Version;
                var (halfSize, radius) = Measure(Vector3.Abs(Transform.WorldScale));
                _solid = new Solid(Transform.TransformPoint(Center), Transform.Rotation, halfSize, radius);
            }

            return ref _solid;
        }
    }

    /// <summary>The nearest point of the shape; <paramref name="point"/> itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.DistanceTo(point, out var normal) is var gap and > 0 ? point - normal * gap : point;

    /// <summary>Lets the two pass through each other unreported, or undoes that. It holds whether or not they are active.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        SetIgnored(other, ignore);
        other.SetIgnored(this, ignore);
    }

    public bool Ignores(Collider other) => _ignored?.Contains(other) ?? false;

    /// <summary>The shape at a world scale, as a box and the radius by which that is padded.</summary>
    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Resize<T>(ref T dimension, T value)
    {
        dimension = value;
        _solidVersion = 0;
    }

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);

    private void SetIgnored(Collider other, bool ignore)
    {
        _ignored ??= [];
        _ignored.RemoveWhere(static each => each.IsDestroyed);
        if (ignore)
            _ignored.Add(other);
        else
            _ignored.Remove(other);
    }
}
