using Rimshot.Engine.Physics.Stepping;

namespace Rimshot.Engine.Physics;

/// <summary>
/// Asks what is where, of the enabled colliders as their transforms stand now. Casts pass over whatever they start inside, and their
/// directions need not be unit vectors.
/// </summary>
public static class Probe
{
    private const int All = Simulation.AllLayers;

    public static bool Ray(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = float.MaxValue, int mask = All, bool triggers = true) =>
        Sphere(origin, 0, direction, out hit, distance, mask, triggers);

    /// <summary>Finds the first thing that a moving sphere would touch.</summary>
    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, out Hit hit, float distance = float.MaxValue, int mask = All, bool triggers = true)
    {
        var path = new Ray(origin, direction.Normalized);
        var isFound = false;
        hit = default;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Counts(collider, mask, triggers) && Cast(collider, path, radius, distance) is { } nearer)
                (hit, distance, isFound) = (nearer, nearer.Distance, true);
        }

        return isFound;
    }

    /// <summary>Fills <paramref name="hits"/>, in no order, with all that a moving sphere would touch, and returns how many.</summary>
    public static int SphereAll(
        Vector3 origin, float radius, Vector3 direction, Span<Hit> hits,
        float distance = float.MaxValue, int mask = All, bool triggers = true)
    {
        var path = new Ray(origin, direction.Normalized);
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (count < hits.Length && Counts(collider, mask, triggers) && Cast(collider, path, radius, distance) is { } hit)
                hits[count++] = hit;
        }

        return count;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders that reach into a sphere, and returns how many.</summary>
    public static int Overlap(Vector3 center, float radius, Span<Collider> results, int mask = All, bool triggers = true)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (count < results.Length && Counts(collider, mask, triggers) && collider.Solid.DistanceTo(center, out _) <= radius)
                results[count++] = collider;
        }

        return count;
    }

    public static bool IsOccupied(Vector3 center, float radius, int mask = All, bool triggers = true)
    {
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Counts(collider, mask, triggers) && collider.Solid.DistanceTo(center, out _) <= radius)
                return true;
        }

        return false;
    }

    private static bool Counts(Collider collider, int mask, bool triggers) =>
        (mask & (1 << collider.SceneObject.Layer)) != 0 && (triggers || !collider.IsTrigger);

    private static Hit? Cast(Collider collider, Ray path, float radius, float distance)
    {
        const float Touching = 0.0001f;
        const int MostStrides = 32;

        // A convex shape lies wholly behind the plane at its nearest point, so striding to that plane never overshoots.
        var travelled = 0f;
        for (var stride = 0; stride < MostStrides && travelled <= distance; stride++)
        {
            var center = path.At(travelled);
            var gap = collider.Solid.DistanceTo(center, out var normal) - radius;
            if (gap < Touching)
                return stride == 0 ? null : new Hit(collider, center - normal * (radius + gap), normal, travelled);
            var approach = -Vector3.Dot(path.Direction, normal);
            if (approach < Touching)
                return null;

            // Stopping just short keeps a ray outside a box, where the normal at an edge is still the face's that it came through.
            travelled += (gap - Touching / 2) / approach;
        }

        return null;
    }
}
