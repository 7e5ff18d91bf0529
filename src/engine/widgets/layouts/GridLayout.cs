namespace Rimshot.Engine.Widgets.Layouts;

/// <summary>Puts its children in rows of equal cells, in reading order, centred in its box.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, float spacing = 0) : Layout
{
    private Vector2 Pitch => cellSize + new Vector2(spacing);

    protected override Vector2 Measure(List<Rect> items) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, (items.Count + columns - 1) / columns) * Pitch - new Vector2(spacing));

    protected override void Place(List<Rect> items, Area area)
    {
        var first = new Vector2(area.Min.X + cellSize.X / 2, area.Max.Y - cellSize.Y / 2);
        for (var i = 0; i < items.Count; i++)
            PutMiddleAt(items[i], first + new Vector2(i % columns, -(i / columns)) * Pitch);
    }
}
