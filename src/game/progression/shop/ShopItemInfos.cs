namespace Rimshot.Game.Progression.Shop;

/// <summary>How an item is paid for.</summary>
public enum ShopItemPurchaseType
{
    Coin = 0,

    /// <summary>A rewarded video, for which tickets may stand in.</summary>
    Rv = 1,

    /// <summary>Not for sale: only a gift unlocks it.</summary>
    DoraVe = 3,
}

/// <summary>The kinds of skin. In the skin shop, each value is its group's index.</summary>
public enum SkinType
{
    Ball = 0,
    Character = 1,
    AdOns = 2,
    FlagFrame = 3,
}

/// <summary>One item as its cell shows it.</summary>
/// <param name="Index">For authors only: the shop goes by the item's position in its group.</param>
public readonly record struct ShopItemInPopupInfo(
    string Name, string? Icon, bool IsUnlocked = false, bool IsSelected = false, int Index = 0);

/// <summary>The price of the item at the same position.</summary>
public readonly record struct ShopItemPriceInfo(ShopItemPurchaseType PurchaseType, int Price = 0, string Name = "");

/// <summary>Where a group is saved, and how it stands on a first run.</summary>
/// <param name="SelectedItemIndex">-1 for none.</param>
public readonly record struct ShopGroupSerializationInfo(
    string PreferenceKey, int SelectedItemIndex, IReadOnlyList<int> UnlockedItemIndices);
