using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>What a cell of the atlas shows: a glyph, a sprite's name or a box, and the numbers that tell its variants apart.</summary>
internal readonly record struct CellKey(object Subject, int A, int B = 0, int C = 0, int D = 0);

/// <summary>
/// One texture for the whole interface, filled as pictures are first needed. When it is full it starts again, after
/// <c>beforeReuse</c> has drawn whatever still relies on the old cells.
/// </summary>
internal sealed class Atlas
{
    private const int HeightStep = 8;
    private const int MostPixelsWaiting = 1 << 20;

    private readonly GL _gl;
    private readonly Action _beforeReuse;
    private readonly Dictionary<CellKey, Area> _cells = [];
    private readonly List<PixelRect> _free = [];
    private readonly List<Painting> _painting = [];
    private int _paintedPixels;

    public unsafe Atlas(GL gl, Action beforeReuse)
    {
        (_gl, _beforeReuse) = (gl, beforeReuse);

        // A software renderer keeps the whole texture in main memory, and is too slow for the large windows that would need more.
        Side = gl.IsSoftware ? 2048u : 4096u;
        Texture = gl.CreateTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
    }

    public uint Texture { get; }

    public uint Side { get; }

    /// <summary>
    /// The size at which to paint something that is <paramref name="pixels"/> large on the display: a little larger, so that it stays
    /// crisp between pixels, and in steps, so that a tween needs few cells.
    /// </summary>
    public static int Resolution(float pixels) =>
        (int)MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(3 * MathF.Log2(Math.Clamp(pixels * 1.25f, 2, 1280))) / 3));

    /// <summary>
    /// The texels of a cell, y down, which <paramref name="paint"/> fills with premultiplied colour if it is new. It must be safe to call
    /// on another thread: new cells are painted side by side at the next <see cref="Upload"/>, which puts them in the texture.
    /// </summary>
    public Area Cell<T>(in CellKey key, Vector2 size, T subject, Action<SKCanvas, T> paint) =>
        _cells.TryGetValue(key, out var cell) ? cell : Add(key, size, subject, paint);

    // Kept apart from the lookup: the closure below is made on entry to whichever method holds it, and a cell found would pay for it.
    private Area Add<T>(in CellKey key, Vector2 size, T subject, Action<SKCanvas, T> paint)
    {
        // A clear texel all round keeps the neighbours from bleeding in.
        var (width, height) = ((int)size.X + 2, (int)size.Y + 2);
        var (x, y) = Reserve(width, height);

        // A screen that opens for the first time needs dozens of pictures at once, so they wait to be painted together, with only so many
        // pixels of them waiting at a time.
        if (_paintedPixels > MostPixelsWaiting)
            Upload();
        _paintedPixels += width * height;
        _painting.Add(new Painting(x, y, () => Paint(width, height, size, subject, paint)));
        var corner = new Vector2(x + 1, y + 1);
        return _cells[key] = new Area(corner, corner + size);
    }

    /// <summary>Paints the cells asked for since the last call, side by side, and puts them into the texture.</summary>
    public void Upload()
    {
        if (_painting.Count > 0)
            PaintWaiting();
    }

    // Apart for the same reason as Add: most frames have nothing to paint.
    private unsafe void PaintWaiting()
    {
        // This thread paints its share too, so the pictures are done even when every other worker is busy.
        var bitmaps = new SKBitmap[_painting.Count];
        Parallel.For(0, bitmaps.Length, i => bitmaps[i] = _painting[i].Paint());
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        for (var i = 0; i < bitmaps.Length; i++)
        {
            var (x, y, _) = _painting[i];
            using var bitmap = bitmaps[i];
            _gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetPixels());
        }

        _painting.Clear();
        _paintedPixels = 0;
    }

    private static SKBitmap Paint<T>(int width, int height, Vector2 size, T subject, Action<SKCanvas, T> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.ClipRect(new SKRect(0, 0, size.X, size.Y));
        paint(canvas, subject);
        return bitmap;
    }

    /// <summary>Takes a corner of the shallowest free space that fits. What is left beside it and below it stays free.</summary>
    private (int X, int Y) Reserve(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        PixelRect space = default;
        foreach (var each in _free)
        {
            if (each.Width >= width && each.Height >= height && (space.Height == 0 || each.Height < space.Height))
                space = each;
        }

        if (!_free.Remove(space))
        {
            _beforeReuse();
            _cells.Clear();
            _free.Clear();
            space = new PixelRect(0, 0, (int)Side, (int)Side);
        }

        if (space.Width > width + HeightStep)
            _free.Add(new PixelRect(space.X + width, space.Y, space.Width - width, height));
        if (space.Height > height)
            _free.Add(space with { Y = space.Y + height, Height = space.Height - height });
        return (space.X, space.Y);
    }

    private readonly record struct Painting(int X, int Y, Func<SKBitmap> Paint);
}
