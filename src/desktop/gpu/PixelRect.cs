namespace Rimshot.Desktop.Gpu;

/// <summary>Whole pixels, counted from the bottom left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the game's shape that fits in the middle of an area.</summary>
    public static PixelRect Fit(int width, int height)
    {
        var fitted = Math.Max(1, Math.Min(height, (int)MathF.Round(width / Screen.Aspect)));
        var across = Math.Max(1, Math.Min(width, (int)MathF.Round(fitted * Screen.Aspect)));
        return new PixelRect((width - across) / 2, (height - fitted) / 2, across, fitted);
    }

    /// <summary>The pixels that a viewport covers on a picture of the whole screen.</summary>
    public static PixelRect Of(Viewport viewport, RenderTarget picture)
    {
        var scale = new Vector2(picture.Width, picture.Height) / Screen.Size;
        var corner = Vector2.Round((viewport.Center - viewport.Size / 2) * scale);
        var size = Vector2.Max(Vector2.Round(viewport.Size * scale), Vector2.One);
        return new PixelRect((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>The whole pixels that lie inside an area of the screen, on a picture of the whole screen of that size.</summary>
    public static PixelRect Inside(Area area, int width, int height)
    {
        var scale = new Vector2(width, height) / Screen.Size;
        var (from, to) = (area.Min * scale, area.Max * scale);
        var (left, bottom) = ((int)MathF.Ceiling(from.X), (int)MathF.Ceiling(from.Y));
        return new PixelRect(left, bottom, Math.Max(0, (int)MathF.Floor(to.X) - left), Math.Max(0, (int)MathF.Floor(to.Y) - bottom));
    }

    public PixelRect Intersect(PixelRect other)
    {
        var (left, bottom) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        var (right, top) = (Math.Min(X + Width, other.X + other.Width), Math.Min(Y + Height, other.Y + other.Height));
        return new PixelRect(left, bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    /// <summary>Fills <paramref name="parts"/> with at most four rectangles that cover this one but for <paramref name="hole"/>.</summary>
    /// <returns>How many there are.</returns>
    public int Around(PixelRect hole, Span<PixelRect> parts)
    {
        hole = hole.Intersect(this);
        if (hole.Width == 0 || hole.Height == 0)
        {
            parts[0] = this;
            return 1;
        }

        var count = 0;
        var (top, holeTop, holeRight) = (Y + Height, hole.Y + hole.Height, hole.X + hole.Width);
        Add(parts, ref count, new PixelRect(X, Y, Width, hole.Y - Y));
        Add(parts, ref count, new PixelRect(X, holeTop, Width, top - holeTop));
        Add(parts, ref count, new PixelRect(X, hole.Y, hole.X - X, hole.Height));
        Add(parts, ref count, new PixelRect(holeRight, hole.Y, X + Width - holeRight, hole.Height));
        return count;
    }

    private static void Add(Span<PixelRect> parts, ref int count, PixelRect part)
    {
        if (part is { Width: > 0, Height: > 0 })
            parts[count++] = part;
    }
}
