using System.Collections.Concurrent;
using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>
/// The SVG files that are built into the program, as the pictures that they draw. A name is a path below assets/, or just its last part.
/// </summary>
internal sealed class SvgLibrary
{
    private const string Extension = ".skp";

    private readonly Dictionary<string, string> _paths = [];
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> _read = [];
    private readonly HashSet<string> _missed = [];

    private SvgLibrary()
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

    /// <summary>A library that reads all its pictures on another thread, while the window opens, so that no frame has to.</summary>
    public static SvgLibrary Open()
    {
        var library = new SvgLibrary();
        _ = Task.Run(() => library._paths.Values.Distinct().Select(library.Loaded).ToList());
        return library;
    }

    /// <summary>Whether it is one of the blurs in assets/soft, which are slow to paint and gain nothing beyond their own size.</summary>
    public bool IsSoft(string name) => _paths.TryGetValue(name, out var path) && path.StartsWith("soft/", StringComparison.Ordinal);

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

    private static SKPicture? Read(string path)
    {
        using var stream = Assets.Open(path);
        return SKPicture.Deserialize(stream);
    }

    private SKPicture? Loaded(string path) => _read.GetOrAdd(path, static path => new Lazy<SKPicture?>(() => Read(path))).Value;

    private SKPicture? Find(string name)
    {
        if (_paths.TryGetValue(name, out var path))
            return Loaded(path);
        lock (_missed)
        {
            if (_missed.Add(name))
                Log.Warning($"There is no picture named \"{name}\".");
        }

        return null;
    }
}
