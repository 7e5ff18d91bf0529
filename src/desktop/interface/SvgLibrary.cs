using SkiaSharp;
using Svg.Skia;

namespace Rimshot.Desktop.Interface;

/// <summary>
/// The SVG files that are built into the program, parsed on first use. A name is a path below assets/, or just its last part.
/// </summary>
internal sealed class SvgLibrary
{
    private const string Extension = ".svg";

    private readonly Dictionary<string, string> _paths = [];
    private readonly Dictionary<string, SKSvg?> _parsed = [];

    public SvgLibrary()
    {
        // Of files that share a name, the one nearest the top keeps it.
        var files = Assets.Paths.Where(path => path.EndsWith(Extension, StringComparison.Ordinal));
        foreach (var path in files.OrderByDescending(path => path.AsSpan().Count('/')))
        {
            _paths[path[..^Extension.Length]] = path;
            if (!path.StartsWith("textures/", StringComparison.Ordinal))
                _paths[Path.GetFileNameWithoutExtension(path)] = path;
        }
    }

    /// <summary>The first parse takes a fifth of a second, which is best spent on another thread while the window opens.</summary>
    public static void WarmUp()
    {
        using var svg =
            SKSvg.CreateFromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2z" fill="#fff"/></svg>""");
    }

    public Vector2 SizeOf(string name) => Find(name) is { CullRect: var box } ? new Vector2(box.Width, box.Height) : Vector2.One;

    /// <summary>Stretches the picture from the canvas's origin to <paramref name="size"/>. A missing one is glaring magenta.</summary>
    public void Draw(string name, SKCanvas canvas, Vector2 size)
    {
        if (Find(name) is not { } picture)
        {
            canvas.Clear(SKColors.Magenta);
            return;
        }

        var scale = size / SizeOf(name);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture);
    }

    public SKBitmap Rasterise(string name, Vector2 size, SKAlphaType alpha = SKAlphaType.Premul)
    {
        size = Vector2.Max(Vector2.One, Vector2.Round(size));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(name, canvas, size);
        return bitmap;
    }

    private SKPicture? Find(string name)
    {
        if (_parsed.TryGetValue(name, out var svg))
            return svg?.Picture;
        using var stream = _paths.TryGetValue(name, out var path) ? Assets.Open(path) : null;
        if (stream is null)
            Log.Warning($"There is no picture named \"{name}\".");
        return (_parsed[name] = stream is null ? null : SKSvg.CreateFromStream(stream))?.Picture;
    }
}
