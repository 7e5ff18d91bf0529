using System.Text;
using SkiaSharp;

namespace Rimshot.Desktop.Interface;

/// <summary>A letter's outline at a font size of 1, y down from its baseline.</summary>
internal sealed record Glyph(SKPath Path, SKRect Bounds, float Advance);

/// <summary>The game's two weights, backed by the system's fonts for letters that they lack.</summary>
internal sealed class FontLibrary
{
    /// <summary>Outlines are taken at a size at which rounding does not show.</summary>
    private const float MasterSize = 256;

    private readonly SKTypeface _bold = Load("OpenSans-ExtraBold.ttf");
    private readonly SKTypeface _regular = Load("OpenSans-SemiBold.ttf");
    private readonly SystemFonts _system = new();
    private readonly Dictionary<(Rune, bool), Glyph> _glyphs = [];

    public Glyph this[Rune letter, bool isBold] =>
        _glyphs.TryGetValue((letter, isBold), out var glyph) ? glyph : _glyphs[(letter, isBold)] = Trace(letter, isBold ? _bold : _regular);

    private static SKTypeface Load(string file) => SKTypeface.FromStream(Assets.Open($"fonts/{file}"));

    private Glyph Trace(Rune letter, SKTypeface own)
    {
        // A letter that no font has still leaves a mark, or the player would be typing blanks.
        if ((SystemFonts.Has(own, letter) ? own : _system.With(letter)) is not { } typeface)
            (typeface, letter) = (own, Rune.ReplacementChar);
        using var font = new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None, Subpixel = true };
        var path = font.GetGlyphPath(font.GetGlyph(letter.Value)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(1 / MasterSize, 1 / MasterSize));
        return new Glyph(path, path.Bounds, font.MeasureText(letter.ToString()) / MasterSize);
    }
}
