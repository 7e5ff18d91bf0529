namespace Rimshot.Engine.Physics.Stepping;

/// <summary>Two colliders that touch or overlap. <paramref name="Seen"/> is how <paramref name="First"/> sees the other.</summary>
internal readonly record struct Touch(Collider First, Body? FirstBody, Collision Seen)
{
    public long Key { get; } = KeyOf(First, Seen.Collider);

    /// <summary>False once either collider has been switched off, even if it is on again.</summary>
    public bool IsCurrent => Key == KeyOf(First, Seen.Collider);

    public Collision SeenByOther => new(First, FirstBody, Seen.Point, -Seen.Normal, -Seen.RelativeVelocity);

    public static long KeyOf(Collider a, Collider b) => ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);
}
