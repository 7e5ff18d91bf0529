using Rimshot.Game.Progression.Gifts.Views;
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Gifts;

/// <summary>Fills the gift box by a won level's share. A video fills it faster; a full box is opened for a video, or lost.</summary>
public sealed class LevelUpGiftPopup(
    LevelUpGiftBoxProgressBar giftBoxProgressBar,
    LevelUpGiftBoxUnlockingAnimation unlockingAnimation,
    PurchaseByRVButton accelerateButton,
    PurchaseByRVButton takeGiftButton,
    Button noTanksButton,
    Label noTanksText,
    LevelUpGiftUIDictionary levelUpGiftTakeUiDictionary) : AbstractPopup
{
    public const string GiftAcceleratePlacement = "Gift_Accelerate";
    public const string GetGiftPlacement = "Gift_Take";

    private const float DeclineDelay = 2;
    private const float FillDelay = 0.4f;
    private const float FullCheckDelay = 0.2f;

    /// <summary>The share of this level, which waits a moment before it moves the bar.</summary>
    private Tween? _fill;

    public event Action? GiftAcceleratedEvent;

    public event Action? GiftTakenEvent;

    private static LevelUpGiftManager Gifts => LevelUpGiftManager.Required;

    /// <summary>Hides a popup's decline button for two seconds of real time.</summary>
    public static void NoThanksButtonReenable(Transform noThanksButton) =>
        DelayedReturn.Of(noThanksButton.SceneObject).HideFor(DeclineDelay);

    /// <summary>Hides a decline button, and calls off the return that <see cref="NoThanksButtonReenable"/> has set.</summary>
    public static void WithdrawNoThanksButton(Transform noThanksButton) => DelayedReturn.Of(noThanksButton.SceneObject).HideForGood();

    protected override void OnCreate()
    {
        accelerateButton.ClickedEvent += () => Buy(accelerateButton, GiftAcceleratePlacement, Accelerate);
        takeGiftButton.ClickedEvent += () => Buy(takeGiftButton, GetGiftPlacement, Open);
        noTanksButton.Clicked += Hide;
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        foreach (var view in levelUpGiftTakeUiDictionary.Values)
            view.Reset();
        Offer(isFull: false);

        giftBoxProgressBar.SetProgress(Gifts.FillPercent);
        Gifts.AddPercent(Gifts.ExtraPercentOnEachLevelUp);

        // Acceleration is on offer at once, unless this level's share fills the box by itself and would leave a video nothing to buy.
        accelerateButton.IsLocked = Gifts.IsFull;
        _fill?.Kill();
        _fill = Tween.After(this, FillDelay, () => MoveBar());
    }

    protected override void OnHide()
    {
        _fill?.Kill();
        if (Gifts.IsFull)
            Gifts.SetPercent(0);
        SceneObject.SetActive(false);
    }

    private void Offer(bool isFull)
    {
        giftBoxProgressBar.SceneObject.SetActive(!isFull);
        unlockingAnimation.SceneObject.SetActive(isFull);
        (accelerateButton.IsLocked, takeGiftButton.IsLocked) = (false, false);
        accelerateButton.SceneObject.SetActive(!isFull);
        takeGiftButton.SceneObject.SetActive(isFull);
        noTanksText.Text = isFull ? "Lose Gift" : "No Thanks";
        NoThanksButtonReenable(noTanksButton.Transform);
    }

    // A new move of the bar replaces the one under way, with its end.
    private void MoveBar(Action? onStopped = null) =>
        giftBoxProgressBar.SetProgressAnimated(Gifts.FillPercent, () =>
        {
            TarvTimer.DelayedCallback(FullCheckDelay, CheckFull);
            onStopped?.Invoke();
        });

    private void CheckFull()
    {
        if (!Gifts.IsFull)
            return;

        Offer(isFull: true);
        unlockingAnimation.Shake();
    }

    private void Buy(PurchaseByRVButton button, string placement, Action onPaid)
    {
        (button.IsLocked, noTanksButton.Interactable) = (true, false);
        RvPurchasingManager.Required.RequestPurchase(placement, isPaid =>
        {
            (button.IsLocked, noTanksButton.Interactable) = (isPaid, true);
            if (!isPaid)
                return;
            WithdrawNoThanksButton(noTanksButton.Transform);
            onPaid();
        });
    }

    private void Accelerate()
    {
        // Bought before the level's share has moved the bar, it takes that share along.
        _fill?.Kill();
        Gifts.AddPercent(Gifts.ExtraPercentOnRv);
        MoveBar(onStopped: () =>
        {
            accelerateButton.Hide();
            if (!Gifts.IsFull)
                RewardPacing.Linger(Hide);
        });
        GiftAcceleratedEvent?.Invoke();
    }

    private void Open()
    {
        takeGiftButton.Hide();
        unlockingAnimation.Open(() =>
        {
            var gift = Gifts.GetGiftInfo();
            levelUpGiftTakeUiDictionary[gift.GiftType].Show(gift, Hide);
        });
        GiftTakenEvent?.Invoke();
    }
}
