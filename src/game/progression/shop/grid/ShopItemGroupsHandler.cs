namespace Rimshot.Game.Progression.Shop.Grid;

/// <summary>The groups of one shop. It shows one at a time, and passes on what happens in their cells.</summary>
public sealed class ShopItemGroupsHandler : Component, IShopItemEventProvider
{
    private List<ShopItemGroup> _groups = [];
    private int _selectedGroupIndex;

    public event ShopItemHandler? ShopItemSelectedEvent;

    public event ShopItemHandler? ShopItemUnlockedEvent;

    public event ShopItemHandler? CoinPurchaseClickedEvent;

    public event ShopItemHandler? RvPurchaseClickedEvent;

    public int GroupCount => _groups.Count;

    /// <summary>Takes the groups below it as its own, in their order.</summary>
    public void Collect() => _groups = SceneObject.GetAllInChildren<ShopItemGroup>(includeInactive: true);

    public void Init(IReadOnlyList<IReadOnlyList<ShopItemInPopupInfo>> infos, IReadOnlyList<IReadOnlyList<ShopItemPriceInfo>> prices)
    {
        foreach (var (i, group) in _groups.Index())
        {
            group.ShopItemSelectedEvent += item => ShopItemSelectedEvent?.Invoke(i, item);
            group.ShopItemUnlockedEvent += item => ShopItemUnlockedEvent?.Invoke(i, item);
            group.CoinPurchaseClickedEvent += item => CoinPurchaseClickedEvent?.Invoke(i, item);
            group.RvPurchaseClickedEvent += item => RvPurchaseClickedEvent?.Invoke(i, item);
            group.Init(infos[i], prices[i]);
        }
    }

    public void SelectGroup(int groupIndex)
    {
        _selectedGroupIndex = groupIndex;
        _groups[groupIndex].Show();
        foreach (var other in _groups.Where(group => group != _groups[groupIndex]))
            other.Hide();
    }

    public ShopItem GetShopItem(int groupIndex, int itemIndex) => _groups[groupIndex].GetShopItem(itemIndex);

    /// <param name="tabIndex">The first group that has such an item, or -1.</param>
    public bool GetFirstItem(Predicate<ShopItem> predicate, out int tabIndex) =>
        (tabIndex = _groups.FindIndex(group => group.IsItemFound(predicate))) >= 0;

    public void Iterate(Action<int, ShopItem> callback) => _groups.Iterate((group, i) => group.Iterate(item => callback(i, item)));

    public bool IsAnyItemToUnlockInCurrentGroup() => _groups[_selectedGroupIndex].HasItemToUnlock();
}
