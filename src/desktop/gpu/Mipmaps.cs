namespace Rimshot.Desktop.Gpu;

/// <summary>
/// A texture's smaller levels, each the average of two by two pixels of the one before. A software renderer would make them by drawing,
/// with a shader compiled anew for each new kind of texture size: a tenth of a second each, just as a new thing comes into view.
/// </summary>
internal static class Mipmaps
{
    private const int Channels = 4;

    /// <summary>The size of the level below, as OpenGL counts it: halved and rounded down, but never below one.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Fills <paramref name="smaller"/> with the level below <paramref name="pixels"/>, of the size that
    /// <see cref="Below"/> gives.</summary>
    /// <remarks>Where a side is odd, its last row or column is left out, as drivers do.</remarks>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> smaller)
    {
        var (across, up) = Below(width, height);
        for (var y = 0; y < up; y++)
        {
            var top = Math.Min(2 * y, height - 1) * width;
            var bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (var x = 0; x < across; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b) = ((top + left) * Channels, (top + right) * Channels);
                var (c, d) = ((bottom + left) * Channels, (bottom + right) * Channels);
                var into = ((y * across) + x) * Channels;
                for (var i = 0; i < Channels; i++)
                    smaller[into + i] = (byte)((pixels[a + i] + pixels[b + i] + pixels[c + i] + pixels[d + i] + 2) / 4);
            }
        }
    }
}
