using System.Globalization;

namespace TarvGames;

/// <summary>Makes names short enough for a tag.</summary>
public static class NameHelper
{
    public const int NameMaxLength = 7;

    /// <summary>Counts letters as the player sees them, so that none is cut in half.</summary>
    public static string Cap(string name) =>
        new StringInfo(name) is { LengthInTextElements: > NameMaxLength } letters ? letters.SubstringByTextElements(0, 4) + "..." : name;
}
