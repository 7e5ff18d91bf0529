namespace Rimshot.Game.Match.Levels;

/// <summary>Shows a level designer where the basket hangs and how far the level reaches.</summary>
public sealed class LevelGizmos(Transform basketPlaceholder, Bounds bounds) : Component, IGizmo
{
    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Yellow;
        pen.Sphere(basketPlaceholder.Position, 1);
        pen.WireCube(bounds.Center, bounds.Size);
    }
}
