/*
 * Measures the box from the markers' positions on creation and again when UpdateBounds is called,
 * so moved markers need another call.
 */
namespace Rimshot.Game.Framework.Physics.Placing;

/// <summary>The flat box between four edge markers.</summary>
public sealed class WorldBounds(
    Transform left, Transform top, Transform right, Transform bottom, Vector3 extraSize = default, Vector3 offset = default)
    : Component, IBoundsProvider
{
    private const float Thickness = 0.01f;

    public Bounds Bounds { get; private set; }

    public void UpdateBounds()
    {
        var min = new Vector2(left.Position.X, bottom.Position.Y);
        var max = new Vector2(right.Position.X, top.Position.Y);
        // Side markers at x -4 and 6 give a centre of 1 and a width of 10, before offset and extra
        // size.
        Bounds = new Bounds(((min + max) / 2).WithZ(left.Position.Z) + offset, (max - min).WithZ(Thickness) + extraSize);
    }

    protected override void OnCreate() => UpdateBounds();
}
