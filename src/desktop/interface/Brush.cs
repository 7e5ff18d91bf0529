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
    private Area? _hole;

    /// <summary>Display pixels for each of the widget's units.</summary>
    public float Density { get; private set; }

    public float Alpha { get; private set; }

    /// <summary>Lowering it takes back the latest cuts.</summary>
    public int CutCount { get; set; }

    public void Begin(in Matrix4x4 toClipSpace, float density, in Surroundings around) =>
        (_toClipSpace, Density, Alpha, _greyness, CutCount, _hole) = (toClipSpace, density, around.Alpha, around.IsGreyed ? 1 : 0, 0, null);

    /// <summary>
    /// Leaves out what <paramref name="toScreen"/> puts inside <paramref name="covered"/>, which something opaque drawn later hides; only
    /// for a widget that stands square on the screen.
    /// </summary>
    public void Exclude(Area covered, in Matrix4x4 toScreen)
    {
        if (toScreen is not { M12: 0, M21: 0 } || toScreen.M11 == 0 || toScreen.M22 == 0)
            return;
        var (scale, offset) = (new Vector2(toScreen.M11, toScreen.M22), new Vector2(toScreen.M41, toScreen.M42));
        var (from, to) = ((covered.Min - offset) / scale, (covered.Max - offset) / scale);
        _hole = new Area(Vector2.Min(from, to), Vector2.Max(from, to));
    }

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

        if (count < 3)
            return;
        if (_hole is not { } hole || !Overlaps(shape[..count], hole))
        {
            Add(shape[..count], area, texels, tint);
            return;
        }

        // What lies around the hole, in up to four pieces: below it, above it, and to its left and right.
        ReadOnlySpan<(HalfPlane, HalfPlane?, HalfPlane?)> pieces =
        [
            (new(-Vector2.UnitY, -hole.Min.Y), null, null),
            (new(Vector2.UnitY, hole.Max.Y), null, null),
            (new(-Vector2.UnitX, -hole.Min.X), new(Vector2.UnitY, hole.Min.Y), new(-Vector2.UnitY, -hole.Max.Y)),
            (new(Vector2.UnitX, hole.Max.X), new(Vector2.UnitY, hole.Min.Y), new(-Vector2.UnitY, -hole.Max.Y)),
        ];
        Span<Vector2> piece = stackalloc Vector2[4 + MostCuts + 3];
        Span<Vector2> trimmed = stackalloc Vector2[4 + MostCuts + 3];
        foreach (var (side, low, high) in pieces)
        {
            shape[..count].CopyTo(piece);
            var corners = Trim(piece[..count], side, trimmed);
            foreach (var cut in (ReadOnlySpan<HalfPlane?>)[low, high])
            {
                trimmed[..corners].CopyTo(piece);
                corners = cut is { } plane ? Trim(piece[..corners], plane, trimmed) : corners;
            }

            if (corners >= 3)
                Add(trimmed[..corners], area, texels, tint);
        }
    }

    private static bool Overlaps(ReadOnlySpan<Vector2> shape, Area hole)
    {
        var (min, max) = (shape[0], shape[0]);
        foreach (var corner in shape)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return max.X > hole.Min.X && min.X < hole.Max.X && max.Y > hole.Min.Y && min.Y < hole.Max.Y;
    }

    private void Add(ReadOnlySpan<Vector2> shape, Area area, Area texels, in Gradient tint)
    {
        Span<BatchVertex> corners = stackalloc BatchVertex[shape.Length];
        for (var i = 0; i < shape.Length; i++)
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
