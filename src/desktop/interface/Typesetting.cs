/*
 * Lays out one label's text in font sizes, so that one set of measurements serves whatever size is
 * tried. Update compares the label with what was last set; on a change Read turns the text into
 * letters, and Break deals them to lines, again for each size tried. The letters, line widths and
 * Size then stay until the next change. Letters, StartOf and WidthOf mean something only after
 * Update.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Rimshot.Desktop.Interface;

/// <summary>A glyph or an icon in its line. Lengths are in font sizes.</summary>
internal record struct SetLetter(Glyph? Glyph, string? Icon, Color? Color, float Advance, bool IsBlank, bool EndsLine)
{
    /// <summary>
    /// Distance from the line's start, written by Break.
    /// </summary>
    public float X { get; set; }

    public int Line { get; set; }
}

/// <summary>
/// One label's text, broken into lines at the largest size that fits its box. It is set again only when something changes.
/// </summary>
internal sealed class Typesetting
{
    public const float CapHeight = 0.714f;
    public const float IconSize = 1.3f;
    public const float OutlineWidth = 0.11f;

    private const float LineHeight = 1.24f;
    private const float OutlinedTracking = 0.012f;
    /// <summary>
    /// Wrapped text takes at most 41 such steps to fall to an eighth of its font size, where the
    /// search stops.
    /// </summary>
    private const float ShrinkStep = 0.95f;

    private readonly List<TextRun> _runs = [];
    private readonly List<SetLetter> _letters = [];
    private readonly List<float> _lineWidths = [];
    /// <summary>
    /// Holds what affects breaking or size. Colours and alignment are missing because they are read
    /// from the label when it is painted.
    /// </summary>
    private (string, float, Vector2, bool, bool, bool, bool) _setFor;

    /// <summary>
    /// The span looks straight into the list, so it must not be kept across an Update.
    /// </summary>
    public ReadOnlySpan<SetLetter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The font size that fits.</summary>
    public float Size { get; private set; }

    public int LastLine => _lineWidths.Count - 1;

    public void Update(Label label, FontLibrary fonts)
    {
        var (box, isOutlined) = (label.Rect.Size, label.Outline.A > 0);
        var wanted = (label.Text, label.FontSize, box, label.IsBold, label.Wraps, label.IsLiteral, isOutlined);
        if (wanted == _setFor)
            return;
        _setFor = wanted;
        Read(label, fonts, isOutlined ? OutlinedTracking : 0);

        var margin = isOutlined ? 2 * OutlineWidth : 0;
        for (Size = label.FontSize; ; Size *= ShrinkStep)
        {
            // A smaller size lets more font sizes fit across the box, so wrapped text must be
            // broken anew at each step. Unwrapped text breaks the same at any size and is scaled
            // to fit in one go.
            var widest = Break(label.Wraps ? box.X / Size - margin : float.PositiveInfinity);
            // Two lines need 1.24 + 1 = 2.24 font sizes of height, so a box 112 high allows size
            // 50.
            var fitting = MathF.Min(box.X / (widest + margin), box.Y / (LastLine * LineHeight + 1));
            if (label.Wraps && fitting < Size && Size > label.FontSize / 8)
                continue;
            Size = fitting < Size ? fitting : Size;
            return;
        }
    }

    public float WidthOf(int line) => _lineWidths[line] * Size;

    /// <summary>Where the baseline of a line starts, in the label's space.</summary>
    public Vector2 StartOf(int line, Label label)
    {
        var area = label.Rect.LocalArea;
        var inset = label.Outline.A > 0 ? OutlineWidth * Size : 0;
        var x = label.Alignment switch
        {
            TextAlignment.Left => area.Min.X + inset,
            TextAlignment.Right => area.Max.X - inset - WidthOf(line),
            _ => area.Center.X - WidthOf(line) / 2,
        };
        // This is the middle of the first line; its baseline lies half a capital's height lower.
        // Three centred lines at size 10 have their first middle 12.4 above the centre and their
        // first baseline 8.83 above it.
        var firstMiddle = label.StartsAtTop ? area.Max.Y - Size / 2 : area.Center.Y + LastLine * LineHeight * Size / 2;
        return new Vector2(x, firstMiddle - (line * LineHeight + CapHeight / 2) * Size);
    }

    private void Read(Label label, FontLibrary fonts, float tracking)
    {
        _runs.Clear();
        _letters.Clear();
        if (label.IsLiteral)
            _runs.Add(new TextRun(Range.All, null));
        else
            RichText.Split(label.Text, _runs);

        foreach (var (range, color, isIcon) in _runs)
        {
            if (isIcon)
            {
                _letters.Add(new SetLetter(null, label.Text[range], null, IconSize, false, false));
                continue;
            }

            // Reordering comes before the letters are measured, because Break places them from
            // left to right as they are listed.
            var text = RightToLeft.InDrawingOrder(label.Text.AsSpan(range));
            for (var i = 0; i < text.Length;)
            {
                var letter = RuneAt(text, i);
                if (fonts.JoinerFor(letter, label.IsBold) is { } typeface)
                {
                    // Neighbours that share a typeface are shaped together, since joined forms
                    // depend on the letters beside them. The first letter already matches, so the
                    // loop moves on.
                    var start = i;
                    while (i < text.Length && fonts.JoinerFor(RuneAt(text, i), label.IsBold) == typeface)
                        i += RuneAt(text, i).Utf16SequenceLength;
                    // Glyphs that do not move the pen get no tracking, so they stay on their
                    // letter.
                    foreach (var shaped in fonts.Shape(text[start..i], typeface))
                        _letters.Add(new SetLetter(shaped, null, color, shaped.Advance > 0 ? shaped.Advance + tracking : 0, false, false));
                    continue;
                }

                var glyph = Rune.IsControl(letter) ? null : fonts[letter, label.IsBold];
                // Without a glyph the whole sum is null, so the advance is 0, tracking included.
                _letters.Add(new SetLetter(glyph, null, color, glyph?.Advance + tracking ?? 0, Rune.IsWhiteSpace(letter),
                    letter.Value == '\n'));
                i += letter.Utf16SequenceLength;
            }
        }
    }

    private static Rune RuneAt(ReadOnlySpan<char> text, int index)
    {
        // A lone surrogate decodes to the replacement character, one unit long, so callers still
        // step forward.
        Rune.DecodeFromUtf16(text[index..], out var letter, out _);
        return letter;
    }

    /// <summary>Deals the letters out to lines, and returns the width of the widest.</summary>
    private float Break(float limit)
    {
        var letters = CollectionsMarshal.AsSpan(_letters);
        var (x, width, widest) = (0f, 0f, 0f);
        _lineWidths.Clear();
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            // A line breaks only before a word that follows a blank, and only once it holds
            // something visible, which also keeps i - 1 in range. With advances of 0.6 and a limit
            // of 2, "ab cd" breaks before c, as 1.8 + 1.2 is too wide. A word too long for a line
            // stays whole, and its width makes Update shrink the text.
            if (!letter.IsBlank && width > 0 && letters[i - 1].IsBlank && x + WordWidth(letters[i..]) > limit)
                EndLine();
            (letter.X, letter.Line) = (x, _lineWidths.Count);
            x += letter.Advance;
            // Blanks move the pen but widen a wrapped line only once a visible letter follows, so
            // trailing ones do not shift its alignment.
            if (letter.EndsLine)
                EndLine();
            else if (!letter.IsBlank || float.IsInfinity(limit))
                width = x;
        }

        // The last line is closed even without letters, so empty text still has one line, for the
        // caret to stand on.
        EndLine();
        return widest;

        void EndLine()
        {
            _lineWidths.Add(width);
            (x, width, widest) = (0, 0, MathF.Max(widest, width));
        }
    }

    private static float WordWidth(ReadOnlySpan<SetLetter> rest)
    {
        var width = 0f;
        for (var i = 0; i < rest.Length && !rest[i].IsBlank; i++)
            width += rest[i].Advance;
        return width;
    }
}
