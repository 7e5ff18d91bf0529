/*
 * Shows a boost's texts and icon and turns a click on the get button into a request to
 * RvPurchasingManager. Both buttons pass through AwaitsAnswer, which refuses clicks while the
 * popup is hidden or a request is open. A paid reply hides the popup and then tells the listeners,
 * while an unpaid one leaves it up for another try or a decline.
 */
namespace Rimshot.Game.Monetization.Boosts.Offers;

/// <summary>Offers a boost for a video. It takes one answer each time it shows; a video that does not pay is no answer.</summary>
public sealed class InGameLimitedTimeOfferPopup(
    Transform content,
    Label header,
    Label message,
    Label timerText,
    Image preview,
    PurchaseByRVButton getButton,
    Button declineButton) : AbstractPopup
{
    public const string ActivateLTOPlacement = "ActivateLimitedTimeOffer";

    private const float AnimationSeconds = 0.4f;

    /// <summary>
    /// True from the request until its reply, so that a second click cannot ask twice and a decline
    /// cannot close the popup in between.
    /// </summary>
    private bool _isPaying;

    /// <summary>Raised after the popup has been hidden.</summary>
    public event Action? PurchasedByRVEvent;

    public InGameLTOType LtoType { get; private set; } = InGameLTOType.None;

    private bool AwaitsAnswer => IsShown && !_isPaying;

    public void SetLtoType(InGameLTOType type) => LtoType = type;

    public void SetInfo(string headerText, string messageText, string sprite, int minutes)
    {
        (header.Text, message.Text, timerText.Text) = (headerText, messageText, $"+{minutes} min");
        (preview.Sprite, preview.HasNativeSize) = (sprite, true);
    }

    protected override void OnCreate()
    {
        getButton.ClickedEvent += GetButtonOnClickedEvent;
        declineButton.Clicked += Decline;
    }

    protected override void OnShow()
    {
        CommonShow(content, AnimationSeconds);
        EventDistribution.Instance?.AddPlacement(DistributionPlacements.LTO);
    }

    protected override void OnHide() => CommonHide(content, AnimationSeconds);

    private void Decline()
    {
        if (AwaitsAnswer)
            Hide();
    }

    private void GetButtonOnClickedEvent()
    {
        if (!AwaitsAnswer)
            return;
        _isPaying = true;
        RvPurchasingManager.Required.RequestPurchase(ActivateLTOPlacement, isPaid =>
        {
            // Cleared before the check, because an unpaid reply must make both buttons work again.
            _isPaying = false;
            if (!isPaid)
                return;
            Hide();
            PurchasedByRVEvent?.Invoke();
        });
    }
}
