using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Modes.Tournament;

/// <summary>Hands over the final prize, as it is or doubled for a video.</summary>
public sealed class TournamentWinPopup(
    Button continueButton,
    PurchaseByRVButton rvMultiplierButton,
    Transform victoryContainer,
    Transform chestContainer,
    Label coinAmount,
    UiCoinAnimation coinAnimation,
    TournamentPopup tournamentPopup) : AbstractPopup
{
    public const string TournamentFinalRewardMultiplierPlacement = "TournamentFinalReward2X";

    private bool _isClaimed;

    /// <summary>The prize has been credited.</summary>
    public event Action? ContinueButtonClickedEvent;

    protected override void OnCreate()
    {
        continueButton.Clicked += () => ClaimRewardAndContinue(1);
        rvMultiplierButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(
            TournamentFinalRewardMultiplierPlacement,
            isPaid =>
            {
                if (isPaid)
                    ClaimRewardAndContinue(2);
            });
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        SetClaimed(false);
        continueButton.SceneObject.SetActive(false);
        rvMultiplierButton.Hide();
        victoryContainer.LocalScale = chestContainer.LocalScale = Vector3.Zero;
        coinAmount.Text = $"{tournamentPopup.GetLastReward()}";
        Animate(Tween.Sequence(this)
            .Then(victoryContainer.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Then(chestContainer.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Call(rvMultiplierButton.Show)
            .Wait(1)
            .Call(() => continueButton.SceneObject.SetActive(true)));
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void ClaimRewardAndContinue(int multiplier)
    {
        if (_isClaimed)
            return;
        SetClaimed(true);
        var reward = tournamentPopup.GetLastReward() * multiplier;
        coinAmount.Text = $"{reward}";
        coinAnimation.PayTournamentReward(reward, () => ContinueButtonClickedEvent?.Invoke());
    }

    private void SetClaimed(bool isClaimed) =>
        (_isClaimed, rvMultiplierButton.IsLocked, continueButton.Interactable) = (isClaimed, isClaimed, !isClaimed);
}
