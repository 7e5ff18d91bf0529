namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Outlines a picture that stands in the world: <paramref name="target"/>, or else the one on its own object.</summary>
public sealed class BoundryDrower(Image? target = null, Color? gizmoColor = null) : Component, IGizmo
{
    public void DrawGizmo(GizmoPen pen)
    {
        var picture = target ?? Require<Image>();
        var area = picture.Rect.WorldArea;
        pen.DrawBounds(new Bounds(area.Center.WithZ(picture.Transform.Position.Z), area.Size.WithZ()), gizmoColor ?? GizmoPen.Yellow);
    }
}
