/*
 * Presents the provider's current bonus game with a single way to accept it, either free or for a
 * video, as the provider decides. Accepting and refusing both end in one method that records the
 * answer and hides the popup. A video that was not paid for leaves the popup open.
 */
namespace Rimshot.Game.Modes.Bonus.Offers;

/// <summary>Offers the current bonus game for a video. The way to refuse appears only after a moment.</summary>
public sealed class BonusGameOfferPopup(
    Transform panel,
    Button freePlayButton,
    Button noThanksButton,
    PurchaseByRVButton purchaseByRvButton,
    Label bonusGameName,
    Image preview) : AbstractPopup
{
    public const string PlacementName = "Start_BonusGame";

    private const float GrowSeconds = 0.4f;
    private const float NoThanksDelay = 2.5f;

    private static BonusGameInfoProvider Provider => BonusGameInfoProvider.Required;

    protected override void OnCreate()
    {
        freePlayButton.Clicked += () => Answer(isTaken: true);
        noThanksButton.Clicked += () => Answer(isTaken: false);
        purchaseByRvButton.ClickedEvent += OnVideoClicked;
    }

    protected override void OnShow()
    {
        CommonShow(panel, GrowSeconds);
        bonusGameName.Text = Provider.GetCurrentBonusGameName();
        preview.Sprite = Provider.GetCurrentBonusGamePreviewImage();
        noThanksButton.SceneObject.SetActive(false);
        freePlayButton.SceneObject.SetActive(!Provider.ShouldPurchaseByRV());
        purchaseByRvButton.SceneObject.SetActive(Provider.ShouldPurchaseByRV());
        // The timer belongs to the button, which is how hiding finds it, and it runs on even when
        // game time stands still.
        Tween.After(noThanksButton, NoThanksDelay, () => noThanksButton.SceneObject.SetActive(true)).Unscaled();
    }

    protected override void OnHide()
    {
        // If the popup closed after 1 second and reopened at once, the old timer would show the
        // button 1.5 seconds into the new showing.
        Tween.KillAll(noThanksButton);
        SceneObject.SetActive(false);
    }

    private void OnVideoClicked()
    {
        AdsManager.Required.RestartEndLevelInterstitialTimer();
        RvPurchasingManager.Required.RequestPurchase(PlacementName, isPaid =>
        {
            if (isPaid)
                Answer(isTaken: true);
        });
    }

    private void Answer(bool isTaken)
    {
        // A video result can arrive after the player has refused, and the first answer has to
        // stand.
        if (!IsShown)
            return;
        Provider.SetShouldBeBonus(isTaken);
        Hide();
    }
}
