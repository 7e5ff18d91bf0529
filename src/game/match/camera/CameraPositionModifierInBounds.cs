namespace Rimshot.Game.Match.Camera;

/// <summary>
/// Keeps the view inside the world's box. Along an axis on which the view is the larger, it is pinned to the world's centre.
/// </summary>
public sealed class CameraPositionModifierInBounds(IBoundsProvider worldBoundProvider, IBoundsProvider cameraBoundProvider)
    : Component, IPositionModifier, IBoundsProvider, IGizmo
{
    /// <summary>Where the centre of the view may be.</summary>
    public Bounds Bounds { get; private set; }

    public void UpdateBounds()
    {
        worldBoundProvider.UpdateBounds();
        cameraBoundProvider.UpdateBounds();
        var world = worldBoundProvider.Bounds;
        Bounds = world with { Size = Vector3.Max(world.Size - cameraBoundProvider.Bounds.Size, Vector3.Zero) };
    }

    public Vector3 Modify(Vector3 position) => Bounds.ClosestPoint(position);

    public void DrawGizmo(GizmoPen pen)
    {
        pen.DrawBounds(Bounds, GizmoPen.Red);
        pen.DrawBounds(cameraBoundProvider.Bounds, GizmoPen.Magenta);
    }

    protected override void OnCreate() => UpdateBounds();
}
