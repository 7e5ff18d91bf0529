/*
 * Runs the cells of one shop tab as a list in which a cell's position is its item index. Collect
 * must come first to fill the list, then Init once, which wires the cells' events, hands out
 * icons, prices and states, and drops the cells that have no item. After that, a cell's event
 * comes in here, the other cells are unmarked if need be, and the event goes out again with the
 * index in place of the cell. The remembered selection decides where the view scrolls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rimshot.Game.Progression.Shop.Grid;

/// <summary>The cells of one tab, inside a scroll view. It keeps one of them selected, and scrolls to it when shown.</summary>
public sealed class ShopItemGroup : Component
{
    /// <summary>Cells this near either end of the content scroll all the way to that end.</summary>
    private const float EndMargin = 150;

    private List<ShopItem> _shopItems = [];
    private int _selectedIndex;
    private Tween? _scrollTween;

    public event Action<int>? ShopItemSelectedEvent;

    public event Action<int>? ShopItemUnlockedEvent;

    public event Action<int>? CoinPurchaseClickedEvent;

    public event Action<int>? RvPurchaseClickedEvent;

    /// <summary>
    /// Looked up on first use and then kept, so the group must already be below its scroll view by
    /// then.
    /// </summary>
    private ScrollView ScrollRect =>
        field ??= SceneObject.GetInParents<ScrollView>() ?? throw new InvalidOperationException($"\"{SceneObject}\" is in no scroll view.");

    /// <summary>Takes the cells below it as its own, in their order.</summary>
    public void Collect() => _shopItems = SceneObject.GetAllInChildren<ShopItem>(includeInactive: true);

    /// <summary>
    /// Needs a price for each info, at the same position. Each call adds the handlers again, so a
    /// second one would make every event go out twice.
    /// </summary>
    public void Init(IReadOnlyList<ShopItemInPopupInfo> infos, IReadOnlyList<ShopItemPriceInfo> prices)
    {
        foreach (var (i, cell) in _shopItems.Index())
        {
            cell.SelectedEvent += _ => OnItemSelected(i);
            cell.UnlockedEvent += _ => ShopItemUnlockedEvent?.Invoke(i);
            cell.CoinPurchaseClickedEvent += _ => CoinPurchaseClickedEvent?.Invoke(i);
            cell.RvPurchaseClickedEvent += _ => RvPurchaseClickedEvent?.Invoke(i);

            cell.SceneObject.SetActive(i < infos.Count);
            if (i >= infos.Count)
                continue;
            // Type and price go in ahead of cell.Init, which reads both to choose and label the
            // purchase button.
            cell.PurchaseType = prices[i].PurchaseType;
            cell.SetPrice(prices[i].Price);
            cell.Init(infos[i].Icon, infos[i].IsUnlocked, infos[i].IsSelected, i);
        }

        // A spare cell is no item: left in the list, it would count as locked and free.
        _shopItems = [.. _shopItems.Take(infos.Count)];
        // With no cell marked as selected, the index stays 0 and the view scrolls to the first
        // cell.
        if (GetFirstItem(cell => cell.IsSelected, out _, out var selectedIndex))
            _selectedIndex = selectedIndex;
    }

    public void Show()
    {
        ScrollRect.SceneObject.SetActive(true);
        UpdateScrollRect();
    }

    /// <summary>
    /// Switches off the whole scroll view, not just this group. Groups therefore need a scroll view
    /// each, or hiding one would hide the group on show.
    /// </summary>
    public void Hide() => ScrollRect.SceneObject.SetActive(false);

    /// <summary>
    /// The index is read when the delay ends, so a selection made in the meantime is the one
    /// scrolled to.
    /// </summary>
    public void UpdateScrollRect() => Tween.After(this, 0.05f, () => UpdateScrollRect(_selectedIndex)).Unscaled();

    public ShopItem GetShopItem(int itemIndex) => _shopItems[itemIndex];

    public bool GetFirstItem(Predicate<ShopItem> predicate, [NotNullWhen(true)] out ShopItem? item, out int index)
    {
        index = _shopItems.FindIndex(predicate);
        item = index < 0 ? null : _shopItems[index];
        return item is not null;
    }

    public bool IsItemFound(Predicate<ShopItem> predicate) => _shopItems.Exists(predicate);

    public void Iterate(Action<ShopItem> callback) => _shopItems.ForEach(callback);

    public bool HasItemToUnlock() => IsItemFound(cell => !cell.IsUnlocked);

    /// <summary>Only while <see cref="HasItemToUnlock"/>.</summary>
    public void UnlockRandom(Action? finishCallback = null)
    {
        // Unlock raises its events before it returns, so listeners have handled the new item by
        // the time finishCallback runs.
        _shopItems.FindAll(cell => !cell.IsUnlocked).GetRandomValue().Unlock();
        finishCallback?.Invoke();
    }

    /// <summary>
    /// Counts the unlocked cells, which gives the next index where cells are unlocked in list
    /// order: with 0, 1 and 2 open it returns 3.
    /// </summary>
    public int NextUnlockableItemIndex() => _shopItems.Count(cell => cell.IsUnlocked);

    protected override void OnFirstFrame() => UpdateScrollRect();

    /// <summary>
    /// The chosen cell has already marked itself. The others are cleared before the event goes out,
    /// so that listeners find the group already settled.
    /// </summary>
    private void OnItemSelected(int index)
    {
        _selectedIndex = index;
        foreach (var cell in _shopItems.Where(cell => cell.IsUnlocked && cell.Index != index))
            cell.Unselect();
        ShopItemSelectedEvent?.Invoke(index);
    }

    private void UpdateScrollRect(int selectedIndex)
    {
        var content = ScrollRect.Content;
        // The cell's height is measured from the content's own origin. With a content height of
        // 1000, reach is 350: a y of 350 or more glides to 0, a y of 0 to 0.5, and a y of -350 or
        // less to 1.
        var y = content.Transform.InverseTransformPoint(_shopItems[selectedIndex].Transform.Position).Y;
        var reach = content.Height / 2 - EndMargin;
        // A glide still under way would pull the view towards the former cell.
        _scrollTween?.Kill();
        _scrollTween = ScrollRect.GlideTo(1 - Scalar.InverseLerp(-reach, reach, y), 0.3f).Unscaled();
    }
}
