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
}
