using System.Globalization;

namespace ZorbinMetaGame;

/// <summary>Keeps moments of the local clock in the preferences, as in "2024 3 7 9 5 0".</summary>
public static class BoardClock
{
    private const string Format = "yyyy M d H m s";
    private const int FieldCount = 6;

    public static void Store(string key, DateTime moment) =>
        Preferences.SetText(key, moment.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>Null if nothing is stored, or nothing that is a date.</summary>
    public static DateTime? Read(string key)
    {
        var text = string.Join(' ', Preferences.GetText(key).Split(' ').Take(FieldCount));
        return DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;
    }
}
