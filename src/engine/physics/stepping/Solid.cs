using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rimshot.Engine.Physics.Stepping;

/// <summary>
/// A collider's shape in the world: a box padded by a radius. A sphere's box is a point and a capsule's a line, so one set of formulas
/// serves all three.
/// </summary>
internal readonly struct Solid : ISupportMappable
{
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;
    public readonly Vector3 HalfSize;
    public readonly float Radius;
    public readonly Vector3 Min;
    public readonly Vector3 Max;

    public Solid(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius)
    {
        (Center, Rotation, HalfSize, Radius) = (center, rotation, halfSize, radius);
        var extents = new Vector3(radius);
        if (!IsSphere)
        {
            extents += Vector3.Abs(rotation.Rotate(Vector3.Right * halfSize.X)) + Vector3.Abs(rotation.Rotate(Vector3.Up * halfSize.Y))
                + Vector3.Abs(rotation.Rotate(Vector3.Forward * halfSize.Z));
        }

        (Min, Max) = (center - extents, center + extents);
    }

    public bool IsSphere => HalfSize == Vector3.Zero;

    /// <summary>Jitter sets up its workspace for overlapping boxes when it first meets some, which should not be in mid-play.</summary>
    public static void WarmUp()
    {
        var box = new Solid(Vector3.Zero, Quaternion.Identity, Vector3.One, 0);
        box.GapTo(new Solid(new Vector3(0.3f, 0.2f, 0.1f), Quaternion.Identity, Vector3.One, 0), isFlat: false, out _, out _);
    }

    /// <summary>One of the box's eight corners.</summary>
    public Vector3 Corner(int index) =>
        Center + Rotation.Rotate(HalfSize * (new Vector3(index & 1, (index >> 1) & 1, index >> 2) * 2 - Vector3.One));

    /// <summary>The distance from the surface, negative inside, and the way out.</summary>
    /// <param name="isFlat">Rules out leaving a box through its front or back, which a body that is held to the plane cannot.</param>
    public float DistanceTo(Vector3 point, out Vector3 normal, bool isFlat = false)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Center);
        var outside = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        var distance = outside.Length();
        if (distance > 0)
        {
            normal = Rotation.Rotate(outside / distance);
            return distance - Radius;
        }

        var depth = HalfSize - Vector3.Abs(local);
        if (isFlat)
            depth.Z = float.MaxValue;
        var axis = depth.Y <= depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        normal = Rotation.Rotate(Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1));
        return -depth[axis] - Radius;
    }

    /// <summary>The gap to <paramref name="other"/>, negative when they overlap; the normal points at the other.</summary>
    public float GapTo(in Solid other, bool isFlat, out Vector3 ownPoint, out Vector3 normal)
    {
        float gap;
        if (other.IsSphere)
        {
            gap = DistanceTo(other.Center, out normal, isFlat) - other.Radius;
            ownPoint = other.Center - normal * (other.Radius + gap);
        }
        else if (IsSphere)
        {
            gap = other.DistanceTo(Center, out normal, isFlat) - Radius;
            normal = -normal;
            ownPoint = Center + normal * Radius;
        }
        else
        {
            gap = GapBetweenBoxes(other, out ownPoint, out normal) - Radius - other.Radius;
            ownPoint += normal * Radius;
        }

        return gap;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(HalfSize, direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private float GapBetweenBoxes(in Solid other, out Vector3 ownPoint, out Vector3 normal)
    {
        var isApart = NarrowPhase.Distance(
            this, other, Rotation, other.Rotation, Center, other.Center, out var point, out _, out var away, out var gap);
        if (!isApart)
        {
            NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, Center, other.Center, out point, out _, out away, out var depth);
            gap = -MathF.Max(0, depth);
        }

        (ownPoint, normal) = (point, away);
        if (!(normal.LengthSquared() > 0.5f))
            DistanceTo(other.Center, out normal);
        return gap;
    }
}
