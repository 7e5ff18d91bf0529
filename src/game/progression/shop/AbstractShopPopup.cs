/*
 * Connects tabs, item groups and two ways of paying. Init fills the groups, wires the events and
 * opens the first tab; after that a click on a locked item's price goes to BuyWithVideo or
 * BuyWithCoins. Both block the popup's input, ask their purchasing manager and end in
 * OnPurchaseFinished, which unlocks and selects the item on success and gives the input back
 * either way.
 */
using Rimshot.Game.Progression.Shop.Grid;

namespace Rimshot.Game.Progression.Shop;

/// <summary>A page of tabs and items. It sells the locked ones for coins or a video, and reports each unlock and selection.</summary>
/// <param name="rvItemPlacement">Names a video purchase to the advert service.</param>
/// <param name="resourcePlacement">Names a coin purchase to analytics.</param>
public abstract class AbstractShopPopup(
    TabController tabController,
    ShopItemGroupsHandler shopItemGroupsHandler,
    string rvItemPlacement = "",
    string resourcePlacement = "") : AbstractPopup, IShopItemEventProvider
{
    public event ShopItemHandler? ShopItemSelectedEvent;

    public event ShopItemHandler? ShopItemUnlockedEvent;

    protected TabController TabController => tabController;

    protected ShopItemGroupsHandler Groups => shopItemGroupsHandler;

    private CanvasGroup ItemCanvasGroup => field ??= Require<CanvasGroup>();

    /// <summary>Called once by the shop's manager, while the popup is still switched off.</summary>
    public virtual void Init(
        IReadOnlyList<IReadOnlyList<ShopItemInPopupInfo>> infos, IReadOnlyList<IReadOnlyList<ShopItemPriceInfo>> prices)
    {
        Groups.Init(infos, prices);
        TabController.Init();
        // The groups are filled and every handler is attached before Select(0) below, so that the
        // first tab's selection reaches a group that is ready. A second call would attach the
        // handlers again and report each event twice.
        TabController.TabSelectedEvent += Groups.SelectGroup;
        Groups.ShopItemSelectedEvent += (group, item) => ShopItemSelectedEvent?.Invoke(group, item);
        Groups.ShopItemUnlockedEvent += (group, item) => ShopItemUnlockedEvent?.Invoke(group, item);
        Groups.RvPurchaseClickedEvent += BuyWithVideo;
        Groups.CoinPurchaseClickedEvent += BuyWithCoins;
        TabController.Select(0);
    }

    public void ChangePopupInteractable(bool isInteractable) => ItemCanvasGroup.Interactable = isInteractable;

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        EventDistribution.Instance?.AddPlacement(DistributionPlacements.SknShp);
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void BuyWithVideo(int groupIndex, int itemIndex)
    {
        ChangePopupInteractable(false);
        // The item is looked up at the click and kept for the answer, so changing tabs in the
        // meantime cannot redirect the purchase.
        var item = Groups.GetShopItem(groupIndex, itemIndex);
        RvPurchasingManager.Required.RequestPurchase(rvItemPlacement, success => OnPurchaseFinished(item, success));
    }

    private void BuyWithCoins(int groupIndex, int itemIndex)
    {
        ChangePopupInteractable(false);
        var (item, till) = (Groups.GetShopItem(groupIndex, itemIndex), CoinPurchasingManager.Required);
        // The placement is set before the request, so that this purchase is not recorded under one
        // left by an earlier buyer.
        till.SetPlacement(resourcePlacement);
        till.RequestPurchase(item.Price, success => OnPurchaseFinished(item, success));
    }

    private void OnPurchaseFinished(ShopItem item, bool success)
    {
        if (success)
        {
            // Unlocking comes first, so the item is no longer locked when it is selected and
            // listeners hear of the unlock before the selection.
            item.Unlock();
            item.Select();
        }

        // Runs on failure as well; otherwise a cancelled video or a lack of coins would leave the
        // shop unresponsive.
        ChangePopupInteractable(true);
    }
}
