namespace Rimshot.Game.Modes.Bonus.Contest;

/// <summary>The spots of a layout between which the basket jumps.</summary>
public sealed class BonusLevelBasketPlaceholders(IReadOnlyList<Transform> placeholders) : Component, IGizmo
{
    public IReadOnlyList<Transform> GetPlaceholders() => placeholders;

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Green;
        foreach (var spot in placeholders)
            pen.Sphere(spot.Position, 0.2f);
    }
}
