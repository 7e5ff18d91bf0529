/*
 * Joins the shop's assets, its saved state and its popup. A derived class supplies the prices and
 * calls Init, which loads the save, builds a working copy of each group and hands the copies to
 * the popup. From then on the popup's events update the copies first and are passed on afterwards,
 * so a listener that asks GetSelectedItemIndex gets the new state.
 */
namespace Rimshot.Game.Progression.Shop;

/// <summary>Keeps this run's copy of a shop's items: restores what was saved, fills the popup, and follows what happens in it.</summary>
public abstract class AbstractPlayerShopManager(
    AbstractShopPopup shopPopup,
    ShopSerializationManager shopSerialization,
    IReadOnlyList<ShopGroupInfoAsset> shopGroupInfos) : Component, IShopItemEventProvider, ISelectedItemIndexProvider
{
    private List<ShopItemInPopupInfo[]> _shopItemInfosPerGroup = [];

    public event Action? InitializedEvent;

    public event ShopItemHandler? ShopItemSelectedEvent;

    public event ShopItemHandler? ShopItemUnlockedEvent;

    protected IReadOnlyList<ShopGroupInfoAsset> ShopGroupInfos => shopGroupInfos;

    public abstract List<IReadOnlyList<ShopItemPriceInfo>> GetPriceInfosPerGroup();

    /// <summary>
    /// Needs Init to have run, since the list is empty until then and any index would throw.
    /// </summary>
    public int GetSelectedItemIndex(int groupIndex) => Array.FindIndex(_shopItemInfosPerGroup[groupIndex], item => item.IsSelected);

    protected void Init()
    {
        shopPopup.ShopItemSelectedEvent += OnShopItemSelected;
        shopPopup.ShopItemUnlockedEvent += OnShopItemUnlocked;
        // The save is loaded with each group's item count before CopyAsSaved asks it for
        // selections and unlocks.
        shopSerialization.Load([.. shopGroupInfos.Select(group => group.ShopItemInPopupInfos.Count)]);
        _shopItemInfosPerGroup = [.. shopGroupInfos.Select(CopyAsSaved)];
        shopPopup.Init(_shopItemInfosPerGroup, GetPriceInfosPerGroup());
        InitializedEvent?.Invoke();
    }

    /// <summary>
    /// A flag set in the asset stays set whatever the save says; the save can only add to it. The
    /// items are value copies, so the asset itself is not changed.
    /// </summary>
    private ShopItemInPopupInfo[] CopyAsSaved(ShopGroupInfoAsset group, int groupIndex) =>
    [
        .. group.ShopItemInPopupInfos.Select((item, index) => item with
        {
            IsSelected = item.IsSelected || index == shopSerialization.GetSelectedIndex(groupIndex),
            IsUnlocked = item.IsUnlocked || shopSerialization.GetUnlockedIndicesList(groupIndex).Contains(index),
        }),
    ];

    private void OnShopItemSelected(int groupIndex, int itemIndex)
    {
        var items = _shopItemInfosPerGroup[groupIndex];
        // Rewriting the whole group clears the old selection along with setting the new one, which
        // leaves one item selected.
        for (var i = 0; i < items.Length; i++)
            items[i] = items[i] with { IsSelected = i == itemIndex };
        ShopItemSelectedEvent?.Invoke(groupIndex, itemIndex);
    }

    private void OnShopItemUnlocked(int groupIndex, int itemIndex)
    {
        var items = _shopItemInfosPerGroup[groupIndex];
        items[itemIndex] = items[itemIndex] with { IsUnlocked = true };
        ShopItemUnlockedEvent?.Invoke(groupIndex, itemIndex);
    }
}
