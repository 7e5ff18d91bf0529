/*
 * Pays the chest's coins once, by one of two routes: the collect button claims at multiplier 1,
 * and the video button requests a purchase whose paid result claims at 2. Both meet in
 * ClaimRewardAndContinue, which locks the buttons and hands the coin animation two callbacks, one
 * to credit the coins and one to hide the popup and raise the event. The countdown is driven by
 * the caller through the container and timer methods.
 */
namespace Rimshot.Game.Progression.Chest;

/// <summary>The chest: a countdown, and then its coins, or twice as many for a video.</summary>
public sealed class TreasureChestPopup(
    Transform mainContainer,
    Button closeButton,
    SceneObject timerContainer,
    Label timerText,
    SceneObject rewardContainer,
    Label coinAmount,
    Button collectButton,
    PurchaseByRVButton rvMultiplierButton,
    UiCoinAnimation coinAnimation,
    int reward = 300) : AbstractPopup
{
    public const string RVPlacement = "TreasureChestReward2X";

    private const float ScaleSeconds = 0.6f;

    private bool _isClaimed;

    /// <summary>Raised when the reward has been paid.</summary>
    public event Action? CollectButtonClickedEvent;

    public void EnableRewardContainer(bool isEnabled) => rewardContainer.SetActive(isEnabled);

    public void EnableTimerContainer(bool isEnabled) => timerContainer.SetActive(isEnabled);

    public void SetTimerText(string text) => timerText.Text = text;

    public void ClaimRewardAndContinue(float multiplier)
    {
        if (_isClaimed)
            return;
        // Set before the animation starts, so that a second tap or a late video result cannot pay
        // again.
        _isClaimed = rvMultiplierButton.IsLocked = true;
        collectButton.Interactable = closeButton.Interactable = false;

        // With the default reward of 300, a multiplier of 2 gives 600; the cast drops any
        // fraction.
        var coins = (int)(reward * multiplier);
        coinAmount.Text = $"{coins}";
        coinAnimation.PlayAnimNoAnchoredPosition(false, Credit, Finish);

        void Credit()
        {
            // Must precede AddCoins, which clears the placement once its events have been raised.
            PlayerCoinManager.Required.Placement = "TreasureChest";
            PlayerCoinManager.Required.AddCoins(coins);
        }

        void Finish()
        {
            Hide();
            CollectButtonClickedEvent?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Hide;
        collectButton.Clicked += () => ClaimRewardAndContinue(1);
        rvMultiplierButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(RVPlacement, OnVideoResult);
    }

    protected override void OnShow()
    {
        coinAmount.Text = $"{reward}";
        CommonShow(mainContainer, ScaleSeconds);
    }

    protected override void OnHide() => CommonHide(mainContainer, ScaleSeconds);

    private void OnVideoResult(bool isPaid)
    {
        // An unpaid result leaves _isClaimed false, so the reward can still be collected.
        if (isPaid)
            ClaimRewardAndContinue(2);
    }
}
