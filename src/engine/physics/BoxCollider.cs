/*
 * Supplies a box's scaled half extents, unpadded; assigning a size forces the cached solid to be
 * rebuilt.
 */
namespace Rimshot.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = size;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
