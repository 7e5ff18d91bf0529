namespace Rimshot.Game.Modes.Opponents;

/// <param name="Locale">A country code, such as "US".</param>
public readonly record struct FlagInfo(string Locale, string FlagSprite);

/// <summary>The flags that a player or a bot can fly.</summary>
public sealed class CountryFlags(IReadOnlyList<FlagInfo> flags)
{
    public IReadOnlyList<FlagInfo> Flags => flags;

    public bool TryGetFlag(string locale, out string? sprite) =>
        (sprite = flags.FirstOrDefault(flag => flag.Locale == locale).FlagSprite) is not null;

    public string GetRandom() => flags.GetRandomValue().FlagSprite;
}
