using Rimshot.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Rimshot.Desktop.Interface;

/// <summary>Draws the running launch's widgets into the bound framebuffer and viewport.</summary>
internal sealed class InterfacePass
{
    private static readonly Matrix4x4 ScreenToClipSpace =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly FontLibrary _fonts = new();
    private readonly List<PlacedElement> _visible = [];
    private readonly TriangleBatch _batch;
    private readonly Brush _brush;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private float _pixelsPerUnit;
    private int _next;
    private (PixelRect Pixels, Area Area, int Index)? _cover;

    public InterfacePass(GL gl, SvgLibrary pictures)
    {
        _batch = new TriangleBatch(gl);
        _brush = new Brush(_batch);
        _images = new ImagePainter(_brush, _batch.Atlas, pictures);
        _labels = new LabelPainter(_brush, _batch.Atlas, _fonts, _images);
    }

    /// <summary>The order of the frontmost widget that hides the whole screen, under which nothing needs drawing.</summary>
    public int? CoveringOrder { get; private set; }

    /// <summary>
    /// The pixels of the picture where the largest opaque box on the screen will hide whatever is drawn until it is; null once it is
    /// drawn, or when it is too small to be worth leaving anything out for.
    /// </summary>
    public PixelRect? Hidden => _cover is { } cover && cover.Index >= _next ? cover.Pixels : null;

    /// <summary>Takes stock of this frame's widgets, for a picture of that size.</summary>
    public void Begin(int pixelWidth, int pixelHeight)
    {
        (_pixelsPerUnit, _next, CoveringOrder, _cover) = ((float)pixelHeight / Screen.Height, 0, null, null);
        _visible.Clear();
        var largest = Screen.Width * Screen.Height / 16f;
        foreach (var placed in Ui.Collect())
        {
            if (CoversScreen(placed))
            {
                _visible.Clear();
                (CoveringOrder, _cover) = (placed.Surroundings.Order, null);
            }

            if (placed.Element is not Widget widget || widget.Alpha * placed.Surroundings.Alpha <= 0.002f)
                continue;
            if (OpaqueArea(placed) is { } opaque && opaque.Size.X * opaque.Size.Y > largest)
                (_cover, largest) = ((default, opaque, _visible.Count), opaque.Size.X * opaque.Size.Y);
            _visible.Add(placed);
        }

        // Only whole pixels are left out, so that each lies wholly on one side of the hole's edges.
        if (_cover is { } found)
        {
            var pixels = PixelRect.Inside(found.Area, pixelWidth, pixelHeight);
            var unitsPerPixel = Screen.Size / new Vector2(pixelWidth, pixelHeight);
            var corner = new Vector2(pixels.X, pixels.Y);
            var area = new Area(corner * unitsPerPixel, (corner + new Vector2(pixels.Width, pixels.Height)) * unitsPerPixel);
            _cover = (pixels, area, found.Index);
        }
    }

    public bool HasWidgetsInSightOf(SceneCamera camera)
    {
        foreach (var placed in _visible)
        {
            if (IsInSight(placed, camera))
                return true;
        }

        return false;
    }

    /// <summary>Has the driver make ready what drawing widgets on the bound target takes, leaving no pixel.</summary>
    public void Prepare(bool testsDepth) => _batch.Prepare(testsDepth);

    /// <summary>Draws those widgets that stand in the world, as <paramref name="camera"/> sees them.</summary>
    public void DrawWorld(SceneCamera camera, in Matrix4x4 toClipSpace, Widgets which)
    {
        foreach (var placed in _visible)
        {
            var isWanted = which == Widgets.All || placed.Surroundings.IsHiddenBySolids == (which == Widgets.HiddenBySolids);
            if (!isWanted || !IsInSight(placed, camera))
                continue;
            var (element, around, _) = placed;
            var transform = element.Transform;
            var depth = MathF.Max(camera.Near, Vector3.Dot(transform.Position - camera.Transform.Position, camera.Transform.Forward));
            var density = ScaleOf(transform) * camera.Viewport.Size.Y / camera.VisibleSize(depth).Y * _pixelsPerUnit;
            _batch.TestsDepth = around.IsHiddenBySolids;
            _brush.Begin(transform.LocalToWorld * toClipSpace, density, around);
            Paint(element);
        }

        _batch.Flush();
    }

    /// <summary>Draws the screen canvases up to that order, going on from where the last call stopped.</summary>
    public void DrawScreen(int upToOrder = int.MaxValue)
    {
        _batch.TestsDepth = false;
        for (; _next < _visible.Count; _next++)
        {
            var (element, around, _) = _visible[_next];
            if (around.IsInWorld)
                continue;
            if (around.Order > upToOrder)
                break;

            // Scales count in whole doublings, so that a pop or a pulse does not paint every size on the way.
            var transform = element.Transform;
            var scale = MathF.Pow(2, MathF.Round(MathF.Log2(MathF.Max(ScaleOf(transform), 0.25f))));
            _brush.Begin(transform.LocalToWorld * ScreenToClipSpace, scale * _pixelsPerUnit, around);
            if (around.Clip != Area.WholeScreen)
            {
                if (around.Clip.Intersect(element.Rect.WorldArea.Grown(40)).IsEmpty)
                    continue;
                _brush.CutTo(around.Clip, transform.LocalToWorld);
            }

            if (_cover is { } cover && cover.Index > _next)
                _brush.Exclude(cover.Area, transform.LocalToWorld);

            Paint(element);
        }

        _batch.Flush();
    }

    private static bool IsInSight(in PlacedElement placed, SceneCamera camera) =>
        placed.Surroundings.IsInWorld && camera.Sees(placed.Element.SceneObject.Layer);

    private static bool CoversScreen(in PlacedElement placed) =>
        placed is { Element: Image { Sprite: null, CornerRadius: 0, RimWidth: 0, Softness: 0, FillAmount: 1, Alpha: 1, Shade.A: 1 } box }
        && placed.Surroundings is { IsInWorld: false, Alpha: 1 }
        && box.Transform.Rotation.IsIdentity
        && placed.Surroundings.Clip.Intersect(box.Rect.WorldArea) == Area.WholeScreen;

    /// <summary>
    /// Where a plain box on the screen is wholly opaque: all of it if it is square-cornered, which leaves hard edges, and otherwise
    /// what lies inside its rounded and softened edge.
    /// </summary>
    private static Area? OpaqueArea(in PlacedElement placed)
    {
        if (placed is not { Element: Image { Sprite: null, CornerRadius: { } radius } box, Surroundings: { IsInWorld: false, Alpha: 1 } around }
            || box is not { RimWidth: 0, Softness: 0, FillAmount: 1, Alpha: 1, Shade.A: 1 } || !box.Transform.Rotation.IsIdentity)
            return null;
        var (size, scale) = (box.Rect.Size, box.Transform.WorldScale);
        var edge = radius > 0 ? MathF.Min(radius, MathF.Min(size.X, size.Y) / 2) + 1 : 0;
        var inset = edge * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var area = box.Rect.WorldArea;
        area = new Area(area.Min + inset, area.Max - inset).Intersect(around.Clip);
        return area.IsEmpty ? null : area;
    }

    private static float ScaleOf(Transform transform) => MathF.Max(MathF.Abs(transform.WorldScale.X), MathF.Abs(transform.WorldScale.Y));

    private void Paint(Element element)
    {
        if (element.Transform.WorldScale is not { X: not 0, Y: not 0 })
            return;
        if (element is Image image)
            _images.Paint(image);
        else if (element is Label label)
            _labels.Paint(label);
    }
}
