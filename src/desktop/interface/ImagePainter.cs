using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>Paints images: pictures and boxes, whole or in part.</summary>
internal sealed class ImagePainter(Brush brush, Atlas atlas, SvgLibrary pictures)
{
    private const int LargestCorner = 512;

    private static readonly object BoxSubject = new();

    public void Paint(Image image)
    {
        if (image.FillAmount <= 0 || (image.Sprite is null && image.CornerRadius is null))
            return;
        var (area, amount) = (AreaOf(image), image.FillAmount);
        if (area.IsEmpty)
            return;
        if (amount < 1 && image.FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            PaintSweep(image, area);
            return;
        }

        if (amount < 1)
        {
            var direction = image.FillDirection switch
            {
                FillDirection.Rightwards => Vector2.UnitX,
                FillDirection.Leftwards => -Vector2.UnitX,
                FillDirection.Upwards => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            brush.Cut(-direction, area.Center + direction * area.Size * (amount - 0.5f));

            // A bar keeps its round end as it fills.
            if (image is { Sprite: null, FillDirection: FillDirection.Rightwards })
            {
                var width = MathF.Max(area.Size.X * amount, MathF.Min(area.Size.X, area.Size.Y));
                area = area with { Max = area.Max with { X = area.Min.X + width } };
            }
        }

        PaintWhole(image, area);
    }

    public void PaintFitted(string sprite, Area area, Color color) => PaintPicture(sprite, Fitted(sprite, area), Gradient.Flat(color), 0);

    private static void DrawBox(SKCanvas canvas, (float Side, float Margin, float Radius, float Rim, float Blur) box)
    {
        using var blur = box.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Blur / 2.6f) : null;
        using var paint =
            new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = box.Rim > 0, StrokeWidth = box.Rim, MaskFilter = blur };
        var (inset, radius) = (box.Margin + box.Rim / 2, MathF.Max(0, box.Radius - box.Rim / 2));
        canvas.DrawRoundRect(new SKRect(inset, inset, box.Side - inset, box.Side - inset), radius, radius, paint);
    }

    private Area AreaOf(Image image) => image switch
    {
        { Sprite: null } or { Stretches: true } or { SliceBorder: > 0 } => image.Rect.LocalArea,
        { HasNativeSize: true } => Area.Around(image.Rect.LocalArea.Center, pictures.SizeOf(image.Sprite)),
        _ => Fitted(image.Sprite, image.Rect.LocalArea),
    };

    private Area Fitted(string sprite, Area area)
    {
        var size = pictures.SizeOf(sprite);
        return Area.Around(area.Center, size * MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y));
    }

    // A wedge of more than half a turn is not convex, so each half is painted on its own.
    private void PaintSweep(Image image, Area area)
    {
        var side = image.FillDirection == FillDirection.Clockwise ? 1 : -1;
        var (end, cuts) = (image.FillAmount * MathF.Tau, brush.CutCount);
        for (var start = 0f; start < end; start += MathF.PI)
        {
            brush.Cut(Onwards(start), area.Center);
            brush.Cut(-Onwards(MathF.Min(end, start + MathF.PI)), area.Center);
            PaintWhole(image, area);
            brush.CutCount = cuts;
        }

        Vector2 Onwards(float angle) => new(side * MathF.Cos(angle), -MathF.Sin(angle));
    }

    private void PaintWhole(Image image, Area area)
    {
        var tint = new Gradient(image.Color, image.Shade, area.Max.Y, area.Min.Y);
        if (image.Sprite is { } sprite)
            PaintPicture(sprite, area, tint, image.SliceBorder);
        else
            PaintBox(image, area, tint);
    }

    private void PaintPicture(string sprite, Area area, in Gradient tint, float border)
    {
        var (native, shown) = (pictures.SizeOf(sprite), area.Size);
        var longest = MathF.Max(native.X, native.Y);
        var resolution = Atlas.Resolution((border > 0 ? longest : MathF.Max(shown.X, shown.Y)) * brush.Density);
        if (pictures.IsSoft(sprite))
            resolution = Math.Min(resolution, (int)longest);
        var size = Vector2.Max(Vector2.One, Vector2.Round(native * resolution / longest));
        var cell = atlas.Cell(
            new CellKey(sprite, resolution), size, (pictures, sprite, size),
            static (canvas, it) => it.pictures.Draw(it.sprite, canvas, it.size));
        if (border > 0)
            PaintSliced(area, cell, border, resolution / longest, tint);
        else
            brush.Paint(area, cell, tint);
    }

    private void PaintBox(Image image, Area area, in Gradient tint)
    {
        var half = MathF.Min(area.Size.X, area.Size.Y) / 2;
        var (radius, rim) = (MathF.Min(image.CornerRadius ?? 0, half), MathF.Min(image.RimWidth, half));
        var corner = MathF.Max(radius, rim) + image.Softness;
        var cornerTexels = Math.Min(Atlas.Resolution(corner * brush.Density), LargestCorner);
        var scale = corner > 0 ? cornerTexels / corner : 0;
        var blur = (int)MathF.Ceiling(image.Softness * scale);
        var (margin, quarter) = (blur + 1, cornerTexels + blur + 2);

        // A box's four corners mirror one another, so the atlas keeps only the top left one. Boxes whose corners differ by less than a
        // quarter of a texel share it, and it is painted from the shared numbers: so it looks the same whichever of them asked first.
        var (quarterRadius, quarterRim) = ((int)MathF.Round(radius * scale * 4), (int)MathF.Round(rim * scale * 4));
        var cell = atlas.Cell(
            new CellKey(BoxSubject, cornerTexels, quarterRadius, quarterRim, blur),
            new Vector2(quarter),
            (2f * quarter, (float)margin, quarterRadius / 4f, quarterRim / 4f, (float)blur),
            DrawBox);

        // Beyond its corner a box is the same all along, as its cell's last texel shows.
        var inside = cell.Max - new Vector2(0.5f);
        if (corner > 0)
            PaintMirrored(area.Grown(margin / scale), cell.Min, inside, corner + margin / scale, scale, tint, hasMiddle: rim <= 0);
        else
            brush.Paint(area, new Area(inside, inside), tint);
    }

    // Paints a box from its top left corner: the other corners are the same texels read backwards, and its edges and middle are
    // stretched from the texels just inside the corner.
    private void PaintMirrored(Area area, Vector2 cell, Vector2 inside, float border, float texelsPerUnit, in Gradient tint, bool hasMiddle)
    {
        var edge = Edge(area, border);
        var reach = cell + edge * texelsPerUnit;
        PaintNine(area, edge, [(cell, reach), (inside, inside), (reach, cell)], tint, hasMiddle);
    }

    private void PaintSliced(Area area, Area cell, float border, float texelsPerUnit, in Gradient tint)
    {
        var edge = Edge(area, border);
        var (near, far) = (cell.Min + edge * texelsPerUnit, cell.Max - edge * texelsPerUnit);
        PaintNine(area, edge, [(cell.Min, near), (near, far), (far, cell.Max)], tint, hasMiddle: true);
    }

    private static Vector2 Edge(Area area, float border) => Vector2.Min(new Vector2(border), area.Size / 2);

    /// <summary>
    /// Paints an area in three columns and three rows, its corners <paramref name="edge"/> wide, each from its own range of texels:
    /// the first range of each axis is for the left column and the top row.
    /// </summary>
    private void PaintNine(Area area, Vector2 edge, ReadOnlySpan<(Vector2 From, Vector2 To)> texels, in Gradient tint, bool hasMiddle)
    {
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + edge, area.Max - edge, area.Max];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            if (hasMiddle || (x, y) != (1, 1))
            {
                brush.Paint(
                    new Area(new Vector2(at[x].X, at[y].Y), new Vector2(at[x + 1].X, at[y + 1].Y)),
                    new Area(new Vector2(texels[x].From.X, texels[2 - y].From.Y), new Vector2(texels[x].To.X, texels[2 - y].To.Y)),
                    tint);
            }
        }
    }
}
