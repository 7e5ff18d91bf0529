using System.Text.RegularExpressions;

namespace Rimshot.Engine.Widgets;

/// <summary>As much of Hebrew and Arabic writing as a typed name needs: words run from the right, and Arabic letters join.</summary>
public static partial class RightToLeft
{
    // Not the Arabic digits, which run from the left.
    private const string Letters = @"\u0591-\u05F4\u0621-\u065F\u066E-\u06EF";

    /// <summary>A letter's shapes follow one another in Unicode: alone, last, and then, if it joins onwards, first and middle.</summary>
    private static readonly Dictionary<char, (char Alone, int Count)> Shapes = ListShapes();

    /// <summary>The text as it is drawn from left to right.</summary>
    public static ReadOnlySpan<char> InDrawingOrder(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\u0591', '\u06EF')
        ? Phrase().Replace(text.ToString(), phrase => string.Concat(phrase.Value.Select((_, i) => Joined(phrase.Value, i)).Reverse()))
        : text;

    private static char Joined(string phrase, int index)
    {
        if (!Shapes.TryGetValue(phrase[index], out var shapes) || shapes.Count < 2)
            return phrase[index];
        var joinsBack = ShapeCountOfFirst(phrase[..index].Reverse()) == 4;
        var joinsOn = shapes.Count == 4 && ShapeCountOfFirst(phrase[(index + 1)..]) >= 2;
        return (char)(shapes.Alone + (joinsBack ? 1 : 0) + (joinsOn ? 2 : 0));
    }

    // Vowel marks do not part the letters around them.
    private static int ShapeCountOfFirst(IEnumerable<char> letters) =>
        Shapes.GetValueOrDefault(letters.FirstOrDefault(letter => letter is < '\u064B' or > '\u065F')).Count;

    private static Dictionary<char, (char, int)> ListShapes()
    {
        // The letters that Persian adds.
        Dictionary<char, (char, int)> shapes = new()
        {
            ['\u067E'] = ('\uFB56', 4),
            ['\u0686'] = ('\uFB7A', 4),
            ['\u0698'] = ('\uFB8A', 2),
            ['\u06A9'] = ('\uFB8E', 4),
            ['\u06AF'] = ('\uFB92', 4),
            ['\u06CC'] = ('\uFBFC', 4),
        };

        // How many shapes each letter of the alphabet has, from hamza to yeh.
        var (letter, alone) = ('\u0621', '\uFE80');
        foreach (var count in "122224242444442222444444440000004444444224".Select(digit => digit - '0'))
        {
            shapes[letter++] = (alone, count);
            alone += (char)count;
        }

        return shapes;
    }

    [GeneratedRegex($"[{Letters}]+(?: +[{Letters}]+)*")]
    private static partial Regex Phrase();
}
