using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Game.Progression.Customization;

/// <summary>An authoring aid: fills a shop group with every country's flag, unlocked.</summary>
public sealed class CopyFlagInfoIntoGroup(CountryFlags countryFlags, ShopGroupInfoAsset groupInfos) : Component
{
    public void Copy() =>
        groupInfos.Set([.. countryFlags.Flags.Select(flag => new ShopItemInPopupInfo(flag.Locale, flag.FlagSprite, IsUnlocked: true))]);
}
