/*
 * Offers one upgrade step for coins or for a video, and raises UpgradeEvent once it is paid. Reset
 * picks the way to pay from the balance; changes in coins, price or video availability then update
 * whether the button can be used. The owner must set the price before Reset, and answers
 * UpgradeEvent by setting the next one.
 */
namespace Rimshot.Game.Progression.Upgrades;

public enum UpgradePurchaseType
{
    /// <summary>
    /// Nothing is on offer: the state before the first Reset, and after a video has paid until the
    /// next one.
    /// </summary>
    None = 0,
    Coin = 1,
    RV = 2,
}

/// <summary>The widgets of an <see cref="UpgradeButton"/>.</summary>
/// <param name="Inactive">The cover that lies over a button that cannot be used.</param>
public sealed record UpgradeButtonParts(
    Button Button,
    SceneObject Inactive,
    SceneObject CoinPart,
    SceneObject RvPart,
    Label LevelText,
    Label HeaderText,
    Label CoinAmount,
    Image RvAvailable,
    Image RvNotAvailable);

/// <summary>Sells an upgrade's next level for coins, or, when they do not suffice, once for a video. Tickets never pay for it.</summary>
public sealed class UpgradeButton(
    UpgradeButtonParts parts, string placementName, float activeScaleFactor = 1, float inactiveScaleFactor = 0.92f)
    : Component
{
    private UpgradePurchaseType _upgradePurchaseType;
    private int _price;
    private bool _isInitialized;

    /// <summary>Raised when the upgrade has been paid.</summary>
    public event Action? UpgradeEvent;

    private static PlayerCoinManager Coins => PlayerCoinManager.Required;

    private static AdsManager Adverts => AdsManager.Required;

    private bool IsAffordable => Coins.HasEnoughCoin(_price);

    public void Init()
    {
        // Both OnCreate and Reset come here, in either order. A second subscription would handle
        // one click twice and could charge twice.
        if (_isInitialized)
            return;
        _isInitialized = true;
        Coins.CoinUpdatedEvent += OnBalanceOrPriceChanged;
        parts.Button.Clicked += OnClick;
        Adverts.RVAvailabilityChangedEvent += OnVideoAvailabilityChanged;
    }

    public void Reset()
    {
        Init();
        // The way to pay has to be chosen first, because CheckButtonAvailability judges the button
        // by it.
        CheckCoins();
        CheckRVButtonState();
        CheckButtonAvailability();
    }

    public void SetLevel(int level) => parts.LevelText.Text = $"Lvl {level}";

    public void SetHeader(string text) => parts.HeaderText.Text = text;

    public void SetPrice(int price)
    {
        (_price, parts.CoinAmount.Text) = (price, $"{price}");

        // The price rises after the coins were taken, and the button must not look usable for the old one.
        OnBalanceOrPriceChanged();
    }

    public void DisableButton()
    {
        // With None, later coin, price or video events cannot make the button usable again; only a
        // new choice by CheckCoins, as in Reset, can.
        SetPurchaseType(UpgradePurchaseType.None);
        ChangeButtonState(false);
    }

    public void ChangeButtonState(bool isUsable)
    {
        parts.Button.Interactable = isUsable;
        parts.Inactive.SetActive(!isUsable);
        Transform.LocalScale = new Vector3(isUsable ? activeScaleFactor : inactiveScaleFactor);
    }

    /// <summary>
    /// With a price of 30, a balance of 30 offers coins and one of 29 offers the video, assuming
    /// that HasEnoughCoin accepts an exact match.
    /// </summary>
    public void CheckCoins() => SetPurchaseType(IsAffordable ? UpgradePurchaseType.Coin : UpgradePurchaseType.RV);

    public void CheckRVButtonState() =>
        (parts.RvAvailable.Enabled, parts.RvNotAvailable.Enabled) = (Adverts.IsRVAvailable, !Adverts.IsRVAvailable);

    public void CheckButtonAvailability() => ChangeButtonState(_upgradePurchaseType switch
    {
        UpgradePurchaseType.Coin => IsAffordable,
        UpgradePurchaseType.RV => Adverts.IsRVAvailable,
        _ => false,
    });

    protected override void OnCreate() => Init();

    private void SetPurchaseType(UpgradePurchaseType type)
    {
        _upgradePurchaseType = type;
        // The coin part also stays visible for None, so a button disabled after a video still
        // shows its next price.
        parts.CoinPart.SetActive(type != UpgradePurchaseType.RV);
        parts.RvPart.SetActive(type == UpgradePurchaseType.RV);
    }

    private void OnBalanceOrPriceChanged()
    {
        // This can turn a coin offer into a video offer but not the reverse: a player who earns
        // enough while the video is on offer sees coins again only after Reset.
        if (_upgradePurchaseType == UpgradePurchaseType.Coin)
            CheckCoins();
        CheckButtonAvailability();
    }

    private void OnVideoAvailabilityChanged(bool isAvailable)
    {
        CheckRVButtonState();
        CheckButtonAvailability();
    }

    private void OnClick()
    {
        if (_upgradePurchaseType == UpgradePurchaseType.RV && Adverts.IsRVAvailable)
        {
            Adverts.ShowRewardedVideo(placementName, OnVideoResult);
        }
        else if (_upgradePurchaseType == UpgradePurchaseType.Coin && IsAffordable)
        {
            Coins.Placement = "Upgrade";
            // The coins go before the event, whose listener replaces _price with that of the next
            // level.
            Coins.RemoveCoins(_price);
            UpgradeEvent?.Invoke();
        }
    }

    private void OnVideoResult(bool isPaid)
    {
        if (!isPaid)
            return;
        // Disabling comes before the event because the listener calls SetPrice, which checks
        // availability again. Were the type still RV, that check could make the button usable for
        // a second video.
        DisableButton();
        UpgradeEvent?.Invoke();
    }
}
