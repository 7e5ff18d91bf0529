namespace TarvGames;

/// <summary>Makes names short enough for a tag.</summary>
public static class NameHelper
{
    public const int NameMaxLength = 7;

    public static string Cap(string name) => name.Length <= NameMaxLength ? name : name[..4] + "...";
}
