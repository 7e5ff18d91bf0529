using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Game.Content.Tables;

/// <summary>The countries whose flags are drawn. Saves hold positions in this list, so add new ones at its end.</summary>
public static class Flags
{
    private static readonly string[] Locales =
    [
        "US", "AU", "BE", "CA", "CL", "CN", "CO", "CZ", "DE", "DK", "FI", "FR", "GB", "GH", "GR", "ID",
        "IE", "IN", "IT", "JM", "JP", "LT", "NG", "NL", "NO", "PL", "SE", "TH", "TR", "UA", "VN", "ZA",
    ];

    public static CountryFlags All { get; } = new([.. Locales.Select(locale => new FlagInfo(locale, $"flag-{locale.ToLowerInvariant()}"))]);
}
