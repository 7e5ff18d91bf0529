namespace Rimshot.Desktop.Interface;

/// <summary>Keeps the points whose dot product with <paramref name="Normal"/> is at least <paramref name="Offset"/>.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    public float Distance(Vector2 point) => Vector2.Dot(Normal, point) - Offset;
}

/// <summary>
/// Turns one widget's rectangles into triangles. Clips and fills cut the shapes here instead of in the shader, so that the whole
/// interface is one batch and nothing hidden is shaded.
/// </summary>
internal sealed class Brush(TriangleBatch batch)
{
    private const int MostCuts = 8;

    private readonly HalfPlane[] _cuts = new HalfPlane[MostCuts];
    private Matrix4x4 _toClipSpace;
    private float _greyness;

    /// <summary>Display pixels for each of the widget's units.</summary>
    public float Density { get; private set; }

    public float Alpha { get; private set; }

    /// <summary>Lowering it takes back the latest cuts.</summary>
    public int CutCount { get; set; }

    public void Begin(in Matrix4x4 toClipSpace, float density, in Surroundings around) =>
        (_toClipSpace, Density, Alpha, _greyness, CutCount) = (toClipSpace, density, around.Alpha, around.IsGreyed ? 1 : 0, 0);

    public void Cut(Vector2 normal, Vector2 through) => _cuts[CutCount++] = new HalfPlane(normal, Vector2.Dot(normal, through));

    /// <summary>Keeps what <paramref name="toScreen"/> puts inside <paramref name="clip"/>.</summary>
    public void CutTo(Area clip, in Matrix4x4 toScreen)
    {
        var (x, y) = (new Vector2(toScreen.M11, toScreen.M21), new Vector2(toScreen.M12, toScreen.M22));
        _cuts[CutCount++] = new HalfPlane(x, clip.Min.X - toScreen.M41);
        _cuts[CutCount++] = new HalfPlane(-x, toScreen.M41 - clip.Max.X);
        _cuts[CutCount++] = new HalfPlane(y, clip.Min.Y - toScreen.M42);
        _cuts[CutCount++] = new HalfPlane(-y, toScreen.M42 - clip.Max.Y);
    }

    /// <summary>Shows <paramref name="texels"/> on <paramref name="area"/>, the first texel row at the top.</summary>
    public void Paint(Area area, Area texels, in Gradient tint)
    {
        if (area.IsEmpty)
            return;
        Span<Vector2> shape = stackalloc Vector2[4 + MostCuts];
        Span<Vector2> spare = stackalloc Vector2[4 + MostCuts];
        (shape[0], shape[1], shape[2], shape[3]) = (area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y));
        var count = 4;
        for (var i = 0; i < CutCount; i++)
        {
            count = Trim(shape[..count], _cuts[i], spare);
            spare[..count].CopyTo(shape);
        }

        Span<BatchVertex> corners = stackalloc BatchVertex[count];
        for (var i = 0; i < count; i++)
        {
            var fraction = (shape[i] - area.Min) / area.Size;
            var color = Vector4.Clamp(tint.At(shape[i].Y).ToVector(), Vector4.Zero, Vector4.One);
            corners[i] = new BatchVertex(
                Vector4.Transform(shape[i], _toClipSpace),
                new Vector3(texels.At(fraction with { Y = 1 - fraction.Y }) / batch.Atlas.Side, _greyness),
                (color with { W = 1 }) * color.W * Alpha);
        }

        batch.AddFan(corners);
    }

    private static int Trim(ReadOnlySpan<Vector2> shape, HalfPlane cut, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (a, b) = (cut.Distance(from), cut.Distance(to));
            if (a >= 0)
                kept[count++] = from;
            if (a * b < 0)
                kept[count++] = Vector2.Lerp(from, to, a / (a - b));
        }

        return count;
    }
}

/// <summary>A colour that takes on a shade from one height down to another.</summary>
internal readonly record struct Gradient(Color Color, Color Shade, float Top, float Bottom)
{
    public static Gradient Flat(Color color) => new(color, Color.White, 0, 0);

    public Color At(float y) => Color * Color.Lerp(Color.White, Shade, Scalar.InverseLerp(Top, Bottom, y));
}
