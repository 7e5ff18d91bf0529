/*
 * Gives the shop base class one price list per group: a coin entry without a stated price for each
 * flag, and the price asset's entries for the frames. The shop is initialised only in the name
 * change test.
 */
namespace Rimshot.Game.Progression.Customization;

/// <summary>The shop of flags, which are free, and frames.</summary>
/// <param name="shopItemPriceInfos">The frames' prices.</param>
public sealed class PlayerCustomizationManager(
    PlayerCustomizationPopup popup,
    ShopSerializationManager shopSerialization,
    IReadOnlyList<ShopGroupInfoAsset> shopGroupInfos,
    ShopItemPriceInfoAsset shopItemPriceInfos) : AbstractPlayerShopManager(popup, shopSerialization, shopGroupInfos)
{
    /// <summary>
    /// These index the groups, the price lists and the popup's tabs, so all three must keep this
    /// order.
    /// </summary>
    public const int FlagGroup = 0;
    public const int FrameGroup = 1;

    public override List<IReadOnlyList<ShopItemPriceInfo>> GetPriceInfosPerGroup() =>
    [
        [.. ShopGroupInfos[FlagGroup].ShopItemInPopupInfos.Select(_ => new ShopItemPriceInfo(ShopItemPurchaseType.Coin))],
        shopItemPriceInfos.ShopItemInPopupInfos,
    ];

    protected override void OnCreate()
    {
        if (ABTesting.IsInNameChangeAB())
            Init();
    }
}
