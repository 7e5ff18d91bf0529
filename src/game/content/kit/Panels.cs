namespace Rimshot.Game.Content.Kit;

/// <summary>The kit's surfaces. Each returns a box to add more pieces to.</summary>
public static class Panels
{
    private const float RibbonHeight = 156;

    private static readonly Color FaceShade = new(0.97f, 0.93f, 0.95f);
    private static readonly Color CreamShade = new(1, 0.985f, 0.97f);

    private static readonly (float X, float Rise, float Size)[] Glints =
        [(-350, 0.36f, 56), (-366, -0.3f, 38), (356, 0.3f, 42), (344, -0.36f, 60)];

    extension(Rect parent)
    {
        /// <summary>A cream board with an ink line and a lip. It stops the pointer.</summary>
        public Rect Panel(float x, float y, float width, float height, Color? color = null, float radius = Theme.CardRadius)
        {
            var panel = parent.Group("Panel", x, y, width, height);
            panel.Slab(color ?? Theme.Cream, radius, Theme.Lip * 1.4f, isGlossy: false).Require<Image>().BlocksPointer = true;
            return panel;
        }

        /// <summary>A glossy coloured block: a cell, a chip, a name plate.</summary>
        public Rect Tile(float x, float y, float width, float height, Color color, float radius = Theme.TileRadius)
        {
            var tile = parent.Group("Tile", x, y, width, height);
            tile.Slab(color, radius, MathF.Min(Theme.Lip, height / 10), isGlossy: true);
            return tile;
        }

        /// <summary>A hollow in a panel, for a prize or a list to lie in.</summary>
        public Rect Well(float x, float y, float width, float height, Color? color = null, float radius = Theme.TileRadius)
        {
            var fill = color ?? Theme.Mist;
            var well = parent.Group("Well", x, y, width, height);
            var edgeHeight = MathF.Min(height, 2 * radius + 16);
            well.Box(0, (height - edgeHeight) / 2, width, edgeHeight, Color.Lerp(fill, Theme.Violet, 0.2f), radius);
            well.Box(0, -4, width, height - 8, fill, radius);
            return well;
        }

        /// <summary>A deep stage with turning rays and a few glints, for a prize to stand on.</summary>
        public Rect PrizeStage(float y, float height, Color color, bool glints = true)
        {
            var stage = parent.Group("Stage", 0, y, 820, height);
            stage.Box(0, 0, 816, height - 4, color.Lighter(0.12f), 46).Shade = new Color(0.62f, 0.58f, 0.86f);
            var window = stage.Group("Window", 0, 0, 800, height - 10);
            window.ClipsChildren = true;
            window.Sunburst(0, height * 0.08f, 840, Color.White.WithAlpha(0.42f));
            stage.Rim(0, 0, 820, height, Theme.Ink, 48);
            foreach (var (x, rise, size) in glints ? Glints : [])
                stage.Icon("glint", x, rise * height, size).Pulsing(1.35f, size / 70);
            return stage;
        }

        /// <summary>A heading on a banner with folded tails.</summary>
        public Label Ribbon(string text, float x, float y, Color? color = null, float width = 760)
        {
            var (ribbon, tint) = (parent.Group("Ribbon", x, y, width, RibbonHeight), color ?? Theme.Accent);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var tail = ribbon.Icon("ribbon-tail", side * (width / 2 + 22), -34, 150).Tinted(Color.Lerp(tint, Theme.Deep(tint), 0.6f));
                tail.Transform.LocalScale = new Vector3(-side, 1, 1);
            }

            return ribbon.Slab(tint, 36, Theme.Lip, isGlossy: true).Title(text, 0, 3, width: width - 130);
        }

        /// <summary>A speech bubble whose tail points down.</summary>
        public Rect Bubble(float x, float y, float width, float height, float tailX = 0)
        {
            var bubble = parent.Group("Bubble", x, y, width, height);
            bubble.Box(0, 0, width, height, Color.White, 44);
            bubble.Rim(0, 0, width + 2, height + 2, Theme.Ink, 45, Theme.Line + 1);
            bubble.Icon("bubble-tail", tailX, -height / 2 - 20, 64);
            return bubble;
        }

        /// <summary>A veil over the whole screen that stops the pointer.</summary>
        public Image Dimmer(Color? color = null)
        {
            var dimmer = parent.Box(0, 0, Screen.Width, Screen.Height, color ?? Theme.Dimmer, radius: 0).Named("Dimmer");
            dimmer.BlocksPointer = true;
            return dimmer;
        }

        /// <summary>A solid background for a whole page, deepening towards the bottom.</summary>
        public Image Wallpaper(Color? color = null)
        {
            var wallpaper = parent.Dimmer(color ?? Theme.Violet).Named("Wallpaper");
            wallpaper.Shade = new Color(0.5f, 0.46f, 0.66f);
            return wallpaper;
        }

        /// <summary>Fills this box with the kit's one material, a face over a lip, each in an ink line. Returns the face.</summary>
        public Rect Slab(Color color, float radius, float lip, bool isGlossy)
        {
            var (width, height) = (parent.Width, parent.Height);
            var inner = new Vector2(width, height - lip) - new Vector2(2 * Theme.Line);
            radius = MathF.Min(radius, MathF.Min(width, height - lip) / 2);

            // Only as much of the lip as can show is drawn, since large panels are costly to fill twice.
            var lipHeight = MathF.Min(height - lip, 2 * radius + lip);
            parent.Box(0, (lipHeight - height) / 2, width - Theme.Line, lipHeight - Theme.Line, Theme.Deep(color), radius - Theme.Line / 2)
                .Named("Lip");
            var face = parent.Box(0, lip / 2, inner.X + 2, inner.Y + 2, color, radius - Theme.Line).Named("Face");
            face.Shade = isGlossy ? FaceShade : CreamShade;
            if (isGlossy)
            {
                var (inset, glossHeight) = (MathF.Max(9, radius * 0.22f), MathF.Min(inner.Y * 0.42f, 70));
                var glossWidth = inner.X - 2 * inset - MathF.Max(0, radius - glossHeight * 0.8f);
                var gloss =
                    face.Rect.Box(0, (inner.Y - glossHeight) / 2 - 7, glossWidth, glossHeight, Color.White.WithAlpha(0.38f), radius - 14);
                gloss.Shade = Color.White.WithAlpha(0.2f);
            }

            parent.Rim(0, 0, width, height, Theme.Ink, radius).Named("Line");
            face.SceneObject.SiblingIndex = int.MaxValue;
            return face.Rect;
        }
    }
}
