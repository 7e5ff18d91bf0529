using Rimshot.Game.Content.Models.Skins;
using Rimshot.Game.Progression.Customization;

namespace Rimshot.Game.Content.Tables;

/// <summary>What the two shops offer, and at what price. Saves hold positions in these lists, so add new items at their ends.</summary>
public static class ShopStock
{
    private static readonly ShopItemPriceInfo Video = new(ShopItemPurchaseType.Rv);

    private static readonly string[] FrameNames =
        ["Classic", "Courtside", "Candy", "Jungle", "Sweetheart", "Frost", "Daisy", "Thunder", "Superstar", "Inferno", "Angel", "Royal"];

    public static IReadOnlyList<ShopGroupSerializationInfo> SkinSaves { get; } =
        [Saved("ShopBalls"), Saved("ShopCharacters"), Saved("ShopAddOns")];

    public static IReadOnlyList<ShopGroupSerializationInfo> CustomizationSaves { get; } = [Saved("PlayerFlags"), Saved("PlayerFrames")];

    /// <summary>The first price is what two wins pay, so that there is something to buy when the shop opens.</summary>
    public static ShopItemPriceInfoAsset SkinPrices() =>
        new([Coins(0), Coins(100), Video, Coins(250), Video, Coins(400), Coins(600), Video, Coins(900), Video, Coins(1500), Coins(2500)]);

    public static ShopItemPriceInfoAsset FramePrices() => new(
        [Coins(0), Coins(100), Coins(150), Video, Coins(250), Coins(350), Video, Coins(500), Coins(750), Video, Coins(1200), Coins(2000)]);

    public static ShopGroupInfoAsset[] SkinGroups() => [Group(Wardrobe.Balls), Group(Wardrobe.Bodies), Group(Wardrobe.AddOns)];

    public static ShopGroupInfoAsset FlagGroup()
    {
        var group = new ShopGroupInfoAsset([]);
        new CopyFlagInfoIntoGroup(Flags.All, group).Copy();
        return group;
    }

    public static ShopGroupInfoAsset FrameGroup() =>
        new([.. FrameNames.Select(name => new ShopItemInPopupInfo(name, $"frame-{name.ToLowerInvariant()}"))]);

    private static ShopItemPriceInfo Coins(int price) => new(ShopItemPurchaseType.Coin, price);

    private static ShopGroupSerializationInfo Saved(string key) => new(key, SelectedItemIndex: 0, UnlockedItemIndices: [0]);

    private static ShopGroupInfoAsset Group<T>(IEnumerable<WardrobeItem<T>> items) =>
        new([.. items.Select(item => new ShopItemInPopupInfo(item.Name, item.Icon))]);
}
