namespace Rimshot.Engine.Physics;

/// <summary>A ball. Under an uneven scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider(float radius = 0.5f) : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = radius;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
