/*
 * Adds up the children along one axis and takes the largest across it, then places them one after
 * another from the starting side.
 */
namespace Rimshot.Engine.Widgets.Layouts;

/// <summary>Lines its children up, downwards or to the right, centred in its box.</summary>
public sealed class StackLayout(float spacing = 0, bool isHorizontal = false) : Layout
{
    private Vector2 Direction => isHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    protected override Vector2 Measure(List<Rect> items)
    {
        var (sum, largest) = (new Vector2(spacing * Math.Max(0, items.Count - 1)), Vector2.Zero);
        foreach (var item in items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return isHorizontal ? new Vector2(sum.X, largest.Y) : new Vector2(largest.X, sum.Y);
    }

    protected override void Place(List<Rect> items, Area area)
    {
        // A column 10 high around y = 0 starts at 5; a child 4 high gets its middle at 3, and the
        // next begins at 1 less the spacing.
        var edge = area.Center - Direction * area.Size / 2;
        foreach (var item in items)
        {
            PutMiddleAt(item, edge + Direction * item.Size / 2);
            edge += Direction * (item.Size + new Vector2(spacing));
        }
    }
}
