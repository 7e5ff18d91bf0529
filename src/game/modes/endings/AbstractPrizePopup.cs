/*
 * Pays a mini game's reward through Payout.PayReward, once per showing. OnCreate wires the two
 * buttons, OnShow re-arms the claim and reveals the choices one after the other, and either choice
 * ends in ClaimRewardAndContinue. ContinueButtonClickedEvent follows only when the coin animation
 * is over, so a listener can move on from there.
 */
namespace Rimshot.Game.Modes.Endings;

/// <summary>Hands over a mini game's prize, as it is or doubled for a video. The first claim is the only one.</summary>
public abstract class AbstractPrizePopup(AbstractPrizePopup.Parts parts, string videoPlacement, string coinPlacement) : PlayCoveringPopup
{
    private bool _isClaimed;

    /// <summary>The prize has been credited.</summary>
    public event Action? ContinueButtonClickedEvent;

    public abstract int Reward { get; }

    protected override void OnCreate()
    {
        parts.ContinueButton.Clicked += () => ClaimRewardAndContinue(1);
        parts.RvMultiplierButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(videoPlacement, isPaid =>
        {
            if (isPaid)
                ClaimRewardAndContinue(2);
        });
    }

    protected override void OnShow()
    {
        base.OnShow();
        SetClaimed(false);
        parts.ContinueButton.SceneObject.SetActive(false);
        parts.RvMultiplierButton.Hide();
        parts.VictoryContainer.LocalScale = parts.ChestContainer.LocalScale = Vector3.Zero;
        parts.CoinAmount.Text = $"{Reward}";
        // Each container takes 0.6 s to grow, so the video button comes at 1.2 s and the plain one
        // at 2.2 s.
        Animate(Tween.Sequence(this)
            .Then(parts.VictoryContainer.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Then(parts.ChestContainer.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Call(parts.RvMultiplierButton.Show)
            .Wait(1)
            .Call(() => parts.ContinueButton.SceneObject.SetActive(true)));
    }

    private void ClaimRewardAndContinue(int multiplier)
    {
        // A video requested before the other button was tapped can still report back afterwards,
        // and must not pay a second time.
        if (_isClaimed)
            return;
        SetClaimed(true);
        // With a reward of 10000, a paid video brings 20000.
        var amount = Reward * multiplier;
        parts.CoinAmount.Text = $"{amount}";
        parts.CoinAnimation.PayReward(coinPlacement, amount, () => ContinueButtonClickedEvent?.Invoke());
    }

    private void SetClaimed(bool isClaimed) =>
        (_isClaimed, parts.RvMultiplierButton.IsLocked, parts.ContinueButton.Interactable) = (isClaimed, isClaimed, !isClaimed);

    public sealed record Parts(
        Button ContinueButton,
        PurchaseByRVButton RvMultiplierButton,
        Transform VictoryContainer,
        Transform ChestContainer,
        Label CoinAmount,
        UiCoinAnimation CoinAnimation);
}
