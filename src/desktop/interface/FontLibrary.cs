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
    private readonly Dictionary<(Rune, bool), SKTypeface?> _joiners = [];
    private readonly Dictionary<SKTypeface, Shaper> _shapers = [];
    private readonly Dictionary<(SKTypeface, uint, Vector2), Glyph> _shaped = [];

    public Glyph this[Rune letter, bool isBold] =>
        _glyphs.TryGetValue((letter, isBold), out var glyph) ? glyph : _glyphs[(letter, isBold)] = Trace(letter, isBold ? _bold : _regular);

    /// <summary>
    /// The system's font for a letter of a script whose letters join, stack or swap places, such as Devanagari or Thai, so that
    /// a run of them must be shaped as a whole. Our own fonts cover none of those, and Hebrew and Arabic are seen to elsewhere.
    /// </summary>
    public SKTypeface? JoinerFor(Rune letter, bool isBold)
    {
        if (_joiners.TryGetValue((letter, isBold), out var typeface))
            return typeface;
        var isOurs = Rune.IsWhiteSpace(letter) || Rune.IsControl(letter) || letter.Value is >= 0x0591 and <= 0x06FF or >= 0xFB1D and <= 0xFEFF
            || SystemFonts.Has(isBold ? _bold : _regular, letter);
        return _joiners[(letter, isBold)] = isOurs ? null : _system.With(letter);
    }

    /// <summary>A run of letters that all come from one system font, as that font sets them.</summary>
    public List<Glyph> Shape(ReadOnlySpan<char> letters, SKTypeface typeface)
    {
        if (!_shapers.TryGetValue(typeface, out var shaper))
            _shapers[typeface] = shaper = new Shaper(typeface);

        List<Glyph> glyphs = [];
        foreach (var (id, advance, offset) in shaper.Shape(letters))
        {
            if (!_shaped.TryGetValue((typeface, id, offset), out var glyph))
                _shaped[(typeface, id, offset)] = glyph = Outline(typeface, id, offset, advance);
            glyphs.Add(glyph.Advance == advance ? glyph : glyph with { Advance = advance });
        }

        return glyphs;
    }

    private static SKTypeface Load(string file) => SKTypeface.FromStream(Assets.Open($"fonts/{file}"));

    private static Glyph Outline(SKTypeface typeface, uint id, Vector2 offset, float advance)
    {
        using var font = new SKFont(typeface, MasterSize) { Hinting = SKFontHinting.None, Subpixel = true };
        var path = font.GetGlyphPath((ushort)id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(1 / MasterSize, 1 / MasterSize, offset.X, -offset.Y));
        return new Glyph(path, path.Bounds, advance);
    }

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
