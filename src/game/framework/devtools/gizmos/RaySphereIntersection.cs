namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Shows where a ray leaves a sphere. The centre and the origin are given from where the object is created.</summary>
public sealed class RaySphereIntersection(Vector3 center, Vector3 rayOrigin, Vector3 rayDirection, float radius = 1) : Component, IGizmo
{
    private const float DotRadius = 0.1f;

    /// <summary>The far and the near distance along the ray to a circle in the x-y plane. Both are NaN when it misses.</summary>
    public static void DetectIntersection(Ray ray, Vector2 center, float radius, out float t1, out float t2)
    {
        var (origin, direction) = (ray.Origin.XY - center, ray.Direction.XY);
        var (a, b, c) = (direction.LengthSquared(), 2 * Vector2.Dot(direction, origin), origin.LengthSquared() - radius * radius);
        var root = MathF.Sqrt(b * b - 4 * a * c);
        (t1, t2) = ((root - b) / (2 * a), (-b - root) / (2 * a));
    }

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Blue;
        pen.WireSphere(center, radius);
        pen.Color = GizmoPen.Yellow;
        pen.Sphere(rayOrigin, DotRadius);
        pen.Color = GizmoPen.Green;
        pen.Line(rayOrigin, rayOrigin + rayDirection);

        DetectIntersection(new Ray(rayOrigin, rayDirection.Normalized), center.XY, radius, out var far, out _);
        if (float.IsFinite(far))
            pen.Sphere(rayOrigin + rayDirection * far, DotRadius);
    }

    protected override void OnCreate()
    {
        center += Transform.Position;
        rayOrigin += Transform.Position;
    }
}
