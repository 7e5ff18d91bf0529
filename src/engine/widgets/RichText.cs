using System.Globalization;
using System.Text.RegularExpressions;

namespace Rimshot.Engine.Widgets;

/// <summary>A stretch of a text in one colour, or with <paramref name="IsIcon"/> the name of a picture.</summary>
public readonly record struct TextRun(Range Range, Color? Color, bool IsIcon = false);

/// <summary>
/// The tags that a <see cref="Label"/> knows: <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c>, and <c>&lt;icon=name&gt;</c> for a picture
/// in the line. Anything else in angle brackets is plain text.
/// </summary>
public static partial class RichText
{
    [GeneratedRegex(@"<color=#[0-9a-fA-F]{6}>|</color>|<icon=[\w/-]+>")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => text.Contains('<') ? Tag.Replace(text, "").Trim(' ') : text;

    /// <summary>Adds the runs of <paramref name="text"/> to <paramref name="runs"/>.</summary>
    public static void Split(string text, List<TextRun> runs)
    {
        Color? color = null;
        var start = 0;
        foreach (var tag in Tag.EnumerateMatches(text))
        {
            if (tag.Index > start)
                runs.Add(new TextRun(start..tag.Index, color));
            start = tag.Index + tag.Length;

            var value = (tag.Index + text.AsSpan(tag.Index, tag.Length).IndexOfAny('=', '>') + 1)..(start - 1);
            if (text[tag.Index + 1] == 'i')
                runs.Add(new TextRun(value, null, IsIcon: true));
            else
                color = text[tag.Index + 1] == '/' ? null : Color.Hex(int.Parse(text.AsSpan(value)[1..], NumberStyles.HexNumber));
        }

        if (start < text.Length)
            runs.Add(new TextRun(start..text.Length, color));
    }

    /// <summary>The index after each letter or icon of <paramref name="text"/>: the places at which it can be cut.</summary>
    public static List<int> LetterEnds(string text)
    {
        List<TextRun> runs = [];
        List<int> ends = [];
        Split(text, runs);
        foreach (var (range, _, isIcon) in runs)
        {
            var end = range.End.Value;
            for (var i = range.Start.Value; i < end; ends.Add(i))
                i = isIcon ? end + 1 : i + StringInfo.GetNextTextElementLength(text.AsSpan(i..end));
        }

        return ends;
    }
}
