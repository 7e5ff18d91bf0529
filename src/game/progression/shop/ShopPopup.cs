using Rimshot.Game.Progression.Shop.Grid;

namespace Rimshot.Game.Progression.Shop;

/// <summary>The skin shop. Besides selling, it gives coins for a video and lets gifts unlock its video-priced skins.</summary>
public sealed class ShopPopup(
    TabController tabController,
    ShopItemGroupsHandler shopItemGroupsHandler,
    ShopPopup.VideoButtons buttons,
    string rvItemPlacement = "",
    string resourcePlacement = "",
    int giftCoinAmount = 150) : AbstractShopPopup(tabController, shopItemGroupsHandler, rvItemPlacement, resourcePlacement)
{
    public const string ShopMoneyPlacement = "Shop_Money";

    public event Action<bool>? VisibilityChangedEvent;

    public event Action<int>? CoinGiftEvent;

    public override void Init(
        IReadOnlyList<IReadOnlyList<ShopItemInPopupInfo>> infos, IReadOnlyList<IReadOnlyList<ShopItemPriceInfo>> prices)
    {
        if (ABTesting.IsInTicketsAB())
        {
            buttons.PurchaseByRvButton.Hide();
            buttons.PurchaseByRvButtonNew.Show();
            buttons.PurchaseByRvForTicket.Show();
        }

        foreach (var button in new[] { buttons.PurchaseByRvButton, buttons.PurchaseByRvButtonNew })
        {
            button.SetCoinText($"{giftCoinAmount}");
            button.ClickedEvent += RequestCoinGift;
        }

        base.Init(infos, prices);
    }

    /// <param name="tabIndex">The first tab with something affordable, or -1.</param>
    public bool HasAnyItemForCurrentCoin(int totalCoins, out int tabIndex) =>
        Groups.GetFirstItem(item => item is { IsUnlocked: false, IsCoinBased: true } && item.Price <= totalCoins, out tabIndex);

    public void SelectTab(int tabIndex) => TabController.Select(tabIndex);

    public void Iterate(Action<int, ShopItem> callback) => Groups.Iterate(callback);

    public bool HasAvailableItemsForGift(IReadOnlyList<SkinType>? fixedTypes = null) => GetAvailableItemsForGift(fixedTypes).Count > 0;

    /// <summary>The locked, video-priced items of the given kinds, or of all kinds, in the shop's order.</summary>
    public List<(int GroupIndex, int ItemIndex)> GetAvailableItemsForGift(IReadOnlyList<SkinType>? fixedTypes = null)
    {
        List<(int, int)> available = [];
        Iterate((groupIndex, item) =>
        {
            if (item is { IsUnlocked: false, IsRvBased: true } && (fixedTypes?.Contains((SkinType)groupIndex) ?? true))
                available.Add((groupIndex, item.Index));
        });
        return available;
    }

    public string? GetSkinSprite(int groupIndex, int itemIndex)
    {
        string? sprite = null;
        Iterate((group, item) => sprite ??= group == groupIndex && item.Index == itemIndex ? item.Sprite : null);
        return sprite;
    }

    /// <summary>Unlocks an item and puts it on, whether or not the shop is open.</summary>
    public void UnlockGiftItem(int groupIndex, int itemIndex, bool mayItemBeUnlockedBefore)
    {
        SelectTab(groupIndex);
        var item = Groups.GetShopItem(groupIndex, itemIndex);
        if (!mayItemBeUnlockedBefore || !item.IsUnlocked)
            item.Unlock();
        item.Select();
    }

    protected override void OnShow()
    {
        base.OnShow();
        ChangePopupInteractable(true);
        VisibilityChangedEvent?.Invoke(true);
    }

    protected override void OnHide()
    {
        base.OnHide();
        VisibilityChangedEvent?.Invoke(false);
    }

    private void RequestCoinGift()
    {
        ChangePopupInteractable(false);
        RvPurchasingManager.Required.RequestPurchase(ShopMoneyPlacement, OnGiftRVFinish);
    }

    private void OnGiftRVFinish(bool success)
    {
        if (success)
        {
            var coins = PlayerCoinManager.Required;
            coins.Placement = "ShopRVToCoin";
            coins.AddCoins(giftCoinAmount, isConsecutive: false);
            CoinGiftEvent?.Invoke(giftCoinAmount);
        }

        ChangePopupInteractable(true);
    }

    /// <param name="PurchaseByRvButton">The coin gift while there are no tickets in the game.</param>
    /// <param name="PurchaseByRvButtonNew">The coin gift beside the ticket button.</param>
    /// <param name="PurchaseByRvForTicket">Earns tickets; a component of its own answers it.</param>
    public sealed record VideoButtons(
        PurchaseByRVButton PurchaseByRvButton,
        PurchaseByRVButton PurchaseByRvButtonNew,
        PurchaseByRVButton PurchaseByRvForTicket);
}
