namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>A box's edges as offsets from its anchor. Right and top are set as insets, but read as offsets: with the other sign.</summary>
public static class RectTransformExtensions
{
    public static Rect SetLeft(this Rect rt, float x) => rt.Place(rt.LowerLeft() with { X = x }, rt.UpperRight());

    public static Rect SetRight(this Rect rt, float x) => rt.Place(rt.LowerLeft(), rt.UpperRight() with { X = -x });

    public static Rect SetBottom(this Rect rt, float y) => rt.Place(rt.LowerLeft() with { Y = y }, rt.UpperRight());

    public static Rect SetTop(this Rect rt, float y) => rt.Place(rt.LowerLeft(), rt.UpperRight() with { Y = -y });

    public static float GetLeft(this Rect rt) => rt.LowerLeft().X;

    public static float GetRight(this Rect rt) => rt.UpperRight().X;

    public static float GetBottom(this Rect rt) => rt.LowerLeft().Y;

    public static float GetTop(this Rect rt) => rt.UpperRight().Y;

    /// <summary>The area from the box's bottom left corner in the world, with its own size times <paramref name="scale"/>.</summary>
    public static Area GetWorldRect(this Rect rt, Vector2 scale)
    {
        var corner = rt.Transform.TransformPoint(rt.LocalArea.Min.WithZ()).XY;
        return new Area(corner, corner + rt.Size * scale);
    }

    private static Vector2 LowerLeft(this Rect rt) => rt.AnchoredPosition + rt.LocalArea.Min;

    private static Vector2 UpperRight(this Rect rt) => rt.AnchoredPosition + rt.LocalArea.Max;

    private static Rect Place(this Rect rt, Vector2 lowerLeft, Vector2 upperRight)
    {
        rt.Size = upperRight - lowerLeft;
        rt.AnchoredPosition = lowerLeft + rt.Size * rt.Pivot;
        return rt;
    }
}
