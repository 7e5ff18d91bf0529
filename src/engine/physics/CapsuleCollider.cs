namespace Rimshot.Engine.Physics;

/// <summary>A pill along its object's y axis. Its height runs from tip to tip.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = radius;

    public float Height { get; set => Resize(ref field, value); } = height;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale)
    {
        var worldRadius = Radius * MathF.Max(scale.X, scale.Z);
        return (Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - worldRadius), worldRadius);
    }
}
