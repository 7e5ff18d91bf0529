using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Rimshot.Desktop.Interface;

/// <summary>Sets a run of letters in one font as its script wants: joined, stacked and reordered. Lengths are in font sizes.</summary>
internal sealed class Shaper
{
    private readonly Font _font;
    private readonly float _unitsPerEm;

    public Shaper(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out var index);
        var data = new byte[stream.Length];
        stream.Read(data, data.Length);
        using var blob = Blob.FromStream(new MemoryStream(data));
        using var face = new Face(blob, index);
        _unitsPerEm = face.UnitsPerEm;
        _font = new Font(face);
        _font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    /// <summary>Each glyph in drawing order, with how far it moves the pen and how far it sits from the pen.</summary>
    public IEnumerable<(uint Id, float Advance, Vector2 Offset)> Shape(ReadOnlySpan<char> letters)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(letters);
        buffer.GuessSegmentProperties();
        _font.Shape(buffer);
        var positions = buffer.GlyphPositions;
        return buffer.GlyphInfos.Select((info, i) => (info.Codepoint, positions[i].XAdvance / _unitsPerEm,
            new Vector2(positions[i].XOffset, positions[i].YOffset) / _unitsPerEm)).ToList();
    }
}
