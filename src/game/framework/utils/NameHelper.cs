using System.Globalization;

namespace TarvGames;

/// <summary>Makes names short enough for a tag.</summary>
public static class NameHelper
{
    public const int NameMaxLength = 7;

    private const int KeptLength = 4;

    /// <summary>A name longer than <see cref="NameMaxLength"/> keeps its first four characters and an ellipsis.</summary>
    /// <remarks>The cut moves on to the end of the letter it falls in, so that no letter is left in halves.</remarks>
    public static string Cap(string name)
    {
        if (name.Length <= NameMaxLength)
            return name;
        var kept = 0;
        while (kept < KeptLength)
            kept += StringInfo.GetNextTextElementLength(name, kept);
        return name[..kept] + "...";
    }
}
