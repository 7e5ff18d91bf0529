namespace Rimshot.Game.Progression.Shop;

/// <summary>The items of one tab, in display order. A shop works on a copy.</summary>
public sealed class ShopGroupInfoAsset(IReadOnlyList<ShopItemInPopupInfo> shopItemInPopupInfos)
{
    public IReadOnlyList<ShopItemInPopupInfo> ShopItemInPopupInfos { get; set; } = shopItemInPopupInfos;

    public void Set(IReadOnlyList<ShopItemInPopupInfo> infos) => ShopItemInPopupInfos = infos;
}

/// <summary>A price for each position of a group.</summary>
public sealed class ShopItemPriceInfoAsset(IReadOnlyList<ShopItemPriceInfo> shopItemPriceInfos)
{
    public IReadOnlyList<ShopItemPriceInfo> ShopItemInPopupInfos { get; set; } = shopItemPriceInfos;

    public void Set(IReadOnlyList<ShopItemPriceInfo> infos) => ShopItemInPopupInfos = infos;
}
