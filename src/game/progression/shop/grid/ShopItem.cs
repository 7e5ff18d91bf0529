/*
 * Holds the state of one shop cell and turns clicks into events. Init draws the cell from given
 * values without raising any event; later a click on an unlocked cell selects it, while a click on
 * a purchase button is only passed on. The cell takes no payment itself: whoever handles the
 * purchase event has to call Unlock. Select and Unlock notify listeners, and their WithoutNotify
 * forms change the same state silently.
 */
namespace Rimshot.Game.Progression.Shop.Grid;

/// <summary>One cell of a shop: a picture that can be bought while it is locked, and chosen afterwards.</summary>
/// <param name="selected">The mark of the chosen cell.</param>
/// <param name="inactiveImageColor">The picture's tint while it is locked.</param>
public sealed class ShopItem(
    Button button,
    Image previewImage,
    SceneObject selected,
    PurchaseByCoinButton coinButton,
    PurchaseByRVButton rvButton,
    Color inactiveImageColor) : Component
{
    public event Action<ShopItem>? SelectedEvent;

    public event Action<ShopItem>? UnlockedEvent;

    public event Action<ShopItem>? CoinPurchaseClickedEvent;

    public event Action<ShopItem>? RvPurchaseClickedEvent;

    public bool IsUnlocked { get; private set; }

    public bool IsSelected { get; private set; }

    public int Index { get; private set; }

    public int Price { get; private set; }

    public ShopItemPurchaseType PurchaseType { get; set; }

    public bool IsCoinBased => PurchaseType == ShopItemPurchaseType.Coin;

    public bool IsRvBased => PurchaseType == ShopItemPurchaseType.Rv;

    public string? Sprite => previewImage.Sprite;

    public void SetPrice(int price) => Price = price;

    /// <summary>
    /// PurchaseType and the price must be set before this call, because it writes the price on the
    /// coin button and picks the button to show by the type. A locked cell of any other type shows
    /// no purchase button.
    /// </summary>
    public void Init(string? icon, bool shouldUnlock, bool shouldSelect, int index)
    {
        Index = index;
        (previewImage.Sprite, previewImage.Color) = (icon, inactiveImageColor);
        IsUnlocked = button.Interactable = false;
        rvButton.Init();
        coinButton.Init();
        coinButton.SetCoinAmount(Price);

        HidePurchaseButtons();
        if (shouldUnlock)
            UnlockWithoutNotify();
        else if (IsCoinBased)
            coinButton.Show();
        else if (IsRvBased)
            rvButton.Show();
        Mark(shouldSelect);
    }

    /// <summary>
    /// A second click on the chosen cell does nothing, so SelectedEvent is not repeated for it.
    /// </summary>
    public void OnClick()
    {
        if (IsUnlocked && !IsSelected)
            Select();
    }

    public void Select()
    {
        SelectWithoutNotify();
        SelectedEvent?.Invoke(this);
    }

    public void SelectWithoutNotify() => Mark(true);

    public void Unselect() => Mark(false);

    /// <summary>
    /// Unlocking does not select: the cell's mark stays as it was until Select or
    /// SelectWithoutNotify is called.
    /// </summary>
    public void Unlock()
    {
        UnlockWithoutNotify();
        UnlockedEvent?.Invoke(this);
    }

    public void UnlockWithoutNotify()
    {
        IsUnlocked = button.Interactable = true;
        previewImage.ColorTo(Color.White, 0.3f);
        // An earlier pulse is brought to its end first, or the new one would start from a
        // half-grown scale. Four yoyo legs go up, down, up, down, so the picture ends at the size
        // it started from.
        previewImage.Transform.KillTweens(complete: true);
        previewImage.Transform.ScaleTo(1.2f, 0.2f).Loops(4, LoopKind.Yoyo);
        HidePurchaseButtons();
    }

    public void HidePurchaseButtons()
    {
        coinButton.Hide();
        rvButton.Hide();
    }

    protected override void OnCreate()
    {
        button.Clicked += OnClick;
        coinButton.ClickedEvent += () => CoinPurchaseClickedEvent?.Invoke(this);
        rvButton.ClickedEvent += () => RvPurchaseClickedEvent?.Invoke(this);
    }

    private void Mark(bool isSelected) => selected.SetActive(IsSelected = isSelected);
}
