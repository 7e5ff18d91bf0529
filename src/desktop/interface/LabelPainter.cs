/*
 * Draws a label as tinted quads, one for each glyph, in two passes: outlines, then faces with
 * their icons. Each label object has a kept Typesetting, brought up to date before its letters are
 * read. PaintGlyph asks the atlas for a cell, which DrawGlyph can fill in white, and places it
 * through the brush. The brush must already be begun for the element, since its density and alpha
 * are read here.
 */
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>Paints labels: all outlines first, so that none covers its neighbour's face.</summary>
internal sealed class LabelPainter(Brush brush, Atlas atlas, FontLibrary fonts, ImagePainter images)
{
    /// <summary>How far the outline sags below the letters, in font sizes, which makes them look solid.</summary>
    private const float Drop = 0.07f;

    /// <summary>
    /// Keys are held weakly, so a layout goes when its label is collected and nothing has to remove
    /// it.
    /// </summary>
    private readonly ConditionalWeakTable<Label, Typesetting> _typesettings = [];

    public void Paint(Label label)
    {
        var text = _typesettings.GetOrCreateValue(label);
        text.Update(label, fonts);
        if (text.Size <= 0)
            return;

        // The label's alpha counts twice here: at 0.5 the outline keeps a quarter of its strength.
        if (label.Outline.A > 0)
        {
            // It fades ahead of the faces, through which it would otherwise show.
            var tint = Gradient.Flat(label.Outline.WithAlpha(label.Outline.A * label.Alpha * label.Alpha * brush.Alpha));
            foreach (var letter in text.Letters)
                PaintGlyph(letter.Glyph, PenAt(letter), text.Size, tint, isOutline: true);
        }

        foreach (var letter in text.Letters)
        {
            var pen = PenAt(letter);
            var top = pen.Y + Typesetting.CapHeight * text.Size;
            // A coloured run takes the label's alpha, not its own.
            var color = letter.Color?.WithAlpha(label.Alpha) ?? label.Color;
            PaintGlyph(letter.Glyph, pen, text.Size, new Gradient(color, label.Shade, top, pen.Y), isOutline: false);
            if (letter.Icon is not { } icon)
                continue;
            // The square is centred on the capitals' height, so it overhangs them by (1.3 - 0.714)
            // / 2, about 0.29 font sizes, above and below.
            var side = Typesetting.IconSize * text.Size;
            images.PaintFitted(icon, Area.Around(new Vector2(pen.X + side / 2, (pen.Y + top) / 2), new Vector2(side)),
                Color.White.WithAlpha(label.Alpha));
        }

        if (label.ShowsCaret)
        {
            var end = text.StartOf(text.LastLine, label) + new Vector2(text.WidthOf(text.LastLine) - 0.2f * text.Size, 0.08f * text.Size);
            PaintGlyph(fonts[new Rune('|'), false], end, text.Size, Gradient.Flat(label.Color), isOutline: false);
        }

        Vector2 PenAt(in SetLetter letter) => text.StartOf(letter.Line, label) + new Vector2(letter.X * text.Size, 0);
    }

    private static void DrawGlyph(SKCanvas canvas, (Glyph Glyph, Vector2 Corner, int Resolution, bool IsOutline) it)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-it.Corner.X, -it.Corner.Y);
        canvas.Scale(it.Resolution);
        canvas.DrawPath(it.Glyph.Path, paint);
        if (!it.IsOutline)
            return;
        (paint.IsStroke, paint.StrokeWidth) = (true, 2 * Typesetting.OutlineWidth);
        // A stroke is centred on the path, so only half its width shows outside the letter, hence
        // the doubling.
        canvas.DrawPath(it.Glyph.Path, paint);
        canvas.Translate(0, Drop);
        canvas.DrawPath(it.Glyph.Path, paint);
    }

    private void PaintGlyph(Glyph? glyph, Vector2 pen, float size, in Gradient tint, bool isOutline)
    {
        if (glyph is not { Bounds: { Width: > 0 } bounds })
            return;
        var resolution = Math.Min(Atlas.Resolution(size * brush.Density), 512);
        var (spread, drop) = isOutline ? (Typesetting.OutlineWidth, Drop) : (0, 0);
        // Whole-pixel corners plus two spare pixels keep edges inside the cell. With Left 0.05 at
        // resolution 100, an outline starts at -6, so the corner is -8.
        var corner = Vector2.Round(new Vector2(bounds.Left - spread, bounds.Top - spread) * resolution) - new Vector2(2);
        var far = Vector2.Round(new Vector2(bounds.Right + spread, bounds.Bottom + spread + drop) * resolution) + new Vector2(2);
        var cell =
            atlas.Cell(new CellKey(glyph, resolution, isOutline ? 1 : 0), far - corner, (glyph, corner, resolution, isOutline), DrawGlyph);

        // Glyph bounds grow downwards but the label's space grows upwards, so far.Y gives the
        // lower edge.
        var unit = size / resolution;
        brush.Paint(new Area(pen + new Vector2(corner.X, -far.Y) * unit, pen + new Vector2(far.X, -corner.Y) * unit), cell, tint);
    }
}
