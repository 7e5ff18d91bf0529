/*
 * Keeps a button in step with the coin balance. Init joins the click and balance events, and from
 * then on a change of balance, price or lock runs Refresh. Before Init, Refresh does nothing, so a
 * price or lock set early takes effect once Init runs.
 */
namespace Rimshot.Game.Progression.Purchases;

/// <summary>A button with a price in coins, dead while the player cannot afford it. Its owner calls <see cref="Init"/>.</summary>
public sealed class PurchaseByCoinButton(Button button, Label coinAmountText, ButtonLook affordableLook, int requiredCoinAmount = 0)
    : Component
{
    /// <summary>
    /// Also marks whether Init has run, since it is null until then.
    /// </summary>
    private PlayerCoinManager? _playerCoinManager;

    public event Action? ClickedEvent;

    public int RequiredCoinAmount { get; private set; } = requiredCoinAmount;

    /// <summary>Keeps the button dead, whatever the balance.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Init()
    {
        // A second Init would join the events again, and one click would be reported twice.
        if (_playerCoinManager is not null)
            return;
        button.Clicked += () => ClickedEvent?.Invoke();
        // Must be set before SetCoinAmount below, whose Refresh returns while this is null.
        _playerCoinManager = PlayerCoinManager.Required;
        _playerCoinManager.CoinUpdatedEvent += Refresh;
        SetCoinAmount(RequiredCoinAmount);
    }

    public void SetCoinAmount(int coin)
    {
        RequiredCoinAmount = coin;
        Refresh();
        coinAmountText.Text = $"{coin}";
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnDestroy() => _playerCoinManager?.CoinUpdatedEvent -= Refresh;

    private void Refresh()
    {
        if (_playerCoinManager is null)
            return;
        var isAffordable = _playerCoinManager.HasEnoughCoin(RequiredCoinAmount);
        button.Interactable = isAffordable && !IsLocked;
        // The look follows the balance alone, so a lock does not change it.
        affordableLook.Apply(isAffordable);
    }
}
