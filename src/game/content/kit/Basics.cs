namespace Rimshot.Game.Content.Kit;

/// <summary>
/// The kit's plain pieces. Like all its pieces, each is added to a parent at x and y from the parent's middle, y up, over those that
/// were added before.
/// </summary>
public static class Basics
{
    private const float WidestLine = 1000;
    private const float SideMargin = 40;

    private static readonly Color LetterShade = Color.Hex(0xfff0e6);

    extension(Rect parent)
    {
        /// <summary>An empty box, for moving, scaling or hiding several things as one. Without a size it takes its parent's.</summary>
        public Rect Group(string name, float x = 0, float y = 0, float? width = null, float? height = null) =>
            parent.AddChild(name, new Vector2(x, y), new Vector2(width ?? parent.Width, height ?? parent.Height));

        /// <summary>A flat rounded box.</summary>
        public Image Box(float x, float y, float width, float height, Color color, float radius = Theme.TileRadius) =>
            parent.Group("Box", x, y, width, height).Add(Image.Box(color, radius));

        public Image Disc(float x, float y, float size, Color color) => parent.Box(x, y, size, size, color, Theme.Round);

        /// <summary>Only the edge of a rounded box: a selection frame, or with <see cref="Theme.Round"/> a ring.</summary>
        public Image Rim(float x, float y, float width, float height, Color color, float radius = Theme.TileRadius, float line = Theme.Line)
        {
            var rim = parent.Box(x, y, width, height, color, radius);
            rim.RimWidth = line;
            return rim;
        }

        /// <summary>A picture, fitted into a square or into <paramref name="size"/> by <paramref name="height"/>.</summary>
        public Image Icon(string? sprite, float x, float y, float size, float? height = null) =>
            parent.Group(sprite ?? "Icon", x, y, size, height ?? size).Add(new Image(sprite));

        /// <summary>One line of chunky outlined lettering, which reads on anything.</summary>
        public Label Title(string text, float x, float y, float size = Theme.TitleSize, Color? color = null, float? width = null) =>
            parent.Line(text, x, y, size, width, new Label { Color = color ?? Color.White, Outline = Theme.Ink, Shade = LetterShade });

        /// <summary>One line of bold lettering without an outline, for light backgrounds.</summary>
        public Label Text(string text, float x, float y, float size = Theme.BodySize, Color? color = null, float? width = null) =>
            parent.Line(text, x, y, size, width, new Label { Color = color ?? Theme.Ink });

        /// <summary>Sentences, wrapped into a box.</summary>
        public Label Paragraph(
            string text, float x, float y, float height = 180, float size = Theme.BodySize, Color? color = null, float? width = null)
        {
            var label = parent.Line(text, x, y, size, width, new Label { Color = color ?? Theme.Ink, IsBold = false, Wraps = true });
            label.Rect.Height = height;
            return label;
        }

        /// <summary>Slowly turning rays, behind a prize.</summary>
        public Image Sunburst(float x, float y, float size, Color? color = null)
        {
            var rays = parent.Icon("sunburst", x, y, size);
            rays.Color = color ?? Theme.Coin;
            rays.Rect.Add(new Spinner(degreesPerSecond: -18));
            return rays;
        }

        /// <summary>A soft spot of light or shadow.</summary>
        public Image Glow(float x, float y, float size, Color color) => parent.Icon("glow", x, y, size).Tinted(color);

        /// <summary>A box whose active children stand side by side, centred.</summary>
        public Rect Row(float x, float y, float spacing = 24) => parent.Arranged("Row", x, y, new StackLayout(spacing, isHorizontal: true));

        /// <summary>A box whose active children stand one below the other, centred.</summary>
        public Rect Column(float x, float y, float spacing = 24) => parent.Arranged("Column", x, y, new StackLayout(spacing));

        public Rect Grid(float x, float y, int columns, float cellWidth, float cellHeight, float spacing = 24) =>
            parent.Arranged("Grid", x, y, new GridLayout(columns, new Vector2(cellWidth, cellHeight), spacing));

        /// <summary>
        /// A scrolling list, or with a cell size a scrolling grid. Add the items to its <see cref="ScrollView.Content"/>.
        /// </summary>
        public ScrollView Scroll(float x, float y, float width, float height, int columns = 1, Vector2? cell = null, float spacing = 24)
        {
            var window = parent.Group("Scroll", x, y, width, height);
            var content = window.Group("Content");
            content.Add<Layout>(cell is { } cellSize
                ? new GridLayout(columns, cellSize, spacing) { FitsContent = true, Padding = spacing }
                : new StackLayout(spacing) { FitsContent = true, Padding = spacing });
            return window.Add(new ScrollView(content));
        }

        /// <summary>A canvas of its own inside this one, drawn at another order.</summary>
        public Rect Layer(string name, int order) => parent.Group(name).Add(new Canvas(order)).Require<Rect>();

        private Rect Arranged(string name, float x, float y, Layout layout) => parent.Group(name, x, y).Add(layout).Require<Rect>();

        // Without a width, a line may spread until it nears its parent's nearer side.
        private Label Line(string text, float x, float y, float size, float? width, Label label)
        {
            (label.Text, label.FontSize) = (text, size);
            var room = parent.Width - 2 * MathF.Abs(x) - MathF.Min(2 * SideMargin, parent.Width * 0.12f);
            return parent.Group("Label", x, y, width ?? (room > size ? MathF.Min(room, WidestLine) : 4 * size), size * 1.3f).Add(label);
        }
    }

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Names the piece's object. A control without a caption is known by that name.</summary>
        public T Named(string name)
        {
            piece.SceneObject.Name = name;
            return piece;
        }

        /// <summary>Starts the piece's object switched off.</summary>
        public T Hidden()
        {
            piece.SceneObject.SetActive(false);
            return piece;
        }

        /// <summary>Turns the piece anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Transform.LocalScale = new Vector3(scale);
            return piece;
        }
    }

    public static T Tinted<T>(this T widget, Color color)
        where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Makes the text start at the label's x instead of being centred on it. Give such a label a width.</summary>
    public static Label FromLeft(this Label label) => label.Aligned(TextAlignment.Left, 0);

    /// <summary>Makes the text end at the label's x.</summary>
    public static Label FromRight(this Label label) => label.Aligned(TextAlignment.Right, 1);

    /// <summary>For a name that a player has typed.</summary>
    public static Label Literal(this Label label)
    {
        label.IsLiteral = true;
        return label;
    }

    /// <summary>
    /// A canvas in the world under <paramref name="holder"/>, on which a hundred of the kit's units make one of the world's.
    /// </summary>
    public static Rect WorldCanvas(
        this SceneObject holder, Vector3 localPosition = default, float width = 400, float height = 200, int order = 0)
    {
        var canvas = Canvas.InWorld("Canvas", new Vector2(width, height), order: order);
        canvas.Transform.LocalPosition = localPosition;
        holder.AddChild(canvas.SceneObject);
        return canvas;
    }

    private static Label Aligned(this Label label, TextAlignment alignment, float pivot)
    {
        (label.Alignment, label.Rect.Pivot) = (alignment, new Vector2(pivot, 0.5f));
        return label;
    }
}
