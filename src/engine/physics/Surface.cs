namespace Rimshot.Engine.Physics;

/// <summary>What a collider is made of.</summary>
/// <param name="Bounciness">The share of the impact speed that comes back. The bouncier of two surfaces decides.</param>
/// <param name="Friction">Two surfaces grip by the geometric mean of theirs, so one slippery side is enough to slide.</param>
/// <param name="Cushioning">The share of any rebound that this surface swallows.</param>
public sealed record Surface(float Bounciness = 0, float Friction = 0.6f, float Cushioning = 0)
{
    public static readonly Surface Plain = new();

    internal float BouncinessWith(Surface other) => MathF.Max(Bounciness, other.Bounciness) * (1 - Cushioning) * (1 - other.Cushioning);

    internal float FrictionWith(Surface other) => MathF.Sqrt(Friction * other.Friction);
}
