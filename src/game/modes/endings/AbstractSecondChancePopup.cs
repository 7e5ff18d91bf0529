/*
 * Offers a retry and reports the answer through two events, without reviving anyone itself.
 * OnCreate wires the buttons, and OnShow reveals the video offer first and the refusal a second
 * later. A paid video goes through OnPurchaseFinished to ContinueEvent, while a refusal goes
 * straight to NoThanksButtonClickedEvent.
 */
namespace Rimshot.Game.Modes.Endings;

/// <summary>Shows the prize that is at stake after a loss in a mini game, and sells another try for a video.</summary>
public abstract class AbstractSecondChancePopup(AbstractSecondChancePopup.Parts parts, string videoPlacement) : PlayCoveringPopup
{
    public event Action? ContinueEvent;

    public event Action? NoThanksButtonClickedEvent;

    protected abstract int PrizeAtStake { get; }

    protected override void OnCreate()
    {
        parts.ContinueRVButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(videoPlacement, OnPurchaseFinished);
        parts.NoThanksButton.Clicked += () => NoThanksButtonClickedEvent?.Invoke();
    }

    protected override void OnShow()
    {
        base.OnShow();
        parts.ContinueRVButton.Hide();
        parts.NoThanksButton.SceneObject.SetActive(false);
        parts.Container.LocalScale = Vector3.Zero;
        parts.CoinText.Text = $"{PrizeAtStake}";
        Animate(Tween.Sequence(this)
            .Then(parts.Container.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Call(parts.ContinueRVButton.Show)
            .Wait(1)
            .Call(() => parts.NoThanksButton.SceneObject.SetActive(true)));
    }

    private void OnPurchaseFinished(bool isPaid)
    {
        // An unpaid request raises nothing, and the popup stays up for another answer.
        if (!isPaid)
            return;
        // Hiding comes first, so listeners of ContinueEvent resume play with the popup already
        // dismissed.
        Hide();
        ContinueEvent?.Invoke();
    }

    public sealed record Parts(PurchaseByRVButton ContinueRVButton, Button NoThanksButton, Transform Container, Label CoinText);
}
