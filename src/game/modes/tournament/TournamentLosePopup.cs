using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Modes.Tournament;

/// <summary>Shows the prize that is at stake after a lost stage, and sells another try for a video.</summary>
public sealed class TournamentLosePopup(
    PurchaseByRVButton continueRVButton,
    Button noThanksButton,
    Transform container,
    Label coinText,
    TournamentPopup tournamentPopup) : AbstractPopup
{
    public const string ContinueTournament = "ContinueTournament";

    public event Action? ContinueEvent;

    public event Action? NoThanksButtonClickedEvent;

    protected override void OnCreate()
    {
        continueRVButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(ContinueTournament, OnPurchaseFinished);
        noThanksButton.Clicked += () => NoThanksButtonClickedEvent?.Invoke();
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        continueRVButton.Hide();
        noThanksButton.SceneObject.SetActive(false);
        container.LocalScale = Vector3.Zero;
        coinText.Text = $"{tournamentPopup.GetLastReward()}";
        Animate(Tween.Sequence(this)
            .Then(container.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Call(continueRVButton.Show)
            .Wait(1)
            .Call(() => noThanksButton.SceneObject.SetActive(true)));
    }

    protected override void OnHide() => SceneObject.SetActive(false);

    private void OnPurchaseFinished(bool isPaid)
    {
        if (!isPaid)
            return;
        Hide();
        ContinueEvent?.Invoke();
    }
}
