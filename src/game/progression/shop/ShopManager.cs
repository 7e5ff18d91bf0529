/*
 * Starts the shared shop set-up on creation and supplies its prices, next to static switches that
 * tell which shop features are on.
 */
namespace Rimshot.Game.Progression.Shop;

/// <summary>The skin shop's manager. All its groups share one price list, by position.</summary>
public sealed class ShopManager(
    ShopPopup shopPopup,
    ShopSerializationManager shopSerialization,
    IReadOnlyList<ShopGroupInfoAsset> shopGroupInfos,
    ShopItemPriceInfoAsset shopItemPriceInfos) : AbstractPlayerShopManager(shopPopup, shopSerialization, shopGroupInfos)
{
    public static bool IsShopAB() => FeatureSwitches.Shop.IsOn;

    public static bool IsSkinEnabled() => FeatureSwitches.Skins.IsOn;

    public static bool IsShopCheaperFirstItem() => FeatureSwitches.CheaperFirstItem.IsOn;

    /// <summary>
    /// Repeats the same list once per group, so the item at position 2 costs the same in each tab.
    /// The list needs a price for every position of the longest group.
    /// </summary>
    public override List<IReadOnlyList<ShopItemPriceInfo>> GetPriceInfosPerGroup() =>
        [.. ShopGroupInfos.Select(_ => shopItemPriceInfos.ShopItemInPopupInfos)];

    protected override void OnCreate() => Init();
}
