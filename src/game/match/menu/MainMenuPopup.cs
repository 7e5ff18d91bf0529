namespace Rimshot.Game.Match.Menu;

/// <summary>The screen before every level: the buttons of the unlocked features, over a start area that begins the level when touched.</summary>
public sealed class MainMenuPopup(
    MainMenuParts parts,
    UnlockedNewItemPopup unlockedNewItemPopup,
    LevelManager levelManager,
    ShopPopup shopPopup) : AbstractPopup
{
    public const string TournamentStartedOnceKey = "TournamentStartedOnce";

    private Tween? _buttonSequence;

    public event Action? TournamentClickedEvent;

    public event Action? MainMenuClosedEvent;

    public event Action? MissionButtonClickedEvent;

    public event Action? ShopButtonClickedEvent;

    public event Action? MergeMetaButtonClickedEvent;

    private IReadOnlyList<MainMenuButton> CurrentButtons => ABTesting.IsInTicketsAB() ? parts.ButtonInfoTicketSystem : parts.ButtonInfo;

    public void OnTournamentButtonClicked() => TournamentClickedEvent?.Invoke();

    public void OnMergeMetaButtonClicked() => MergeMetaButtonClickedEvent?.Invoke();

    public void OnMissionButtonClicked() => MissionButtonClickedEvent?.Invoke();

    public void OnShopButtonClicked() => ShopButtonClickedEvent?.Invoke();

    public void OnOpenSkinShopClicked()
    {
        shopPopup.Show();
        SetBadgesActive(false);
    }

    protected override void OnCreate()
    {
        parts.TapToStart.Require<PointerDownHandler>().PointerDownEvent += Hide;
        unlockedNewItemPopup.PopupClosedEvent += () => parts.TapToStart.SceneObject.SetActive(true);
        SetBadgesActive(false);
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        parts.TimeText.SceneObject.SetActive(false);
        parts.CoinsPanel.SetActive(levelManager.IsClassicLevel);
        if (shopPopup.HasAnyItemForCurrentCoin(PlayerCoinManager.Required.TotalCoins, out var tabIndex))
        {
            SetBadgesActive(true);
            shopPopup.SelectTab(tabIndex);
        }

        ShowButtons();
        TarvTimer.DelayedCallback(0.5f, () => EventDistribution.Instance?.AddPlacement(DistributionPlacements.Menu));
    }

    protected override void OnHide()
    {
        SceneObject.SetActive(false);
        parts.Notify.SetActive(false);
        MainMenuClosedEvent?.Invoke();
    }

    private void SetBadgesActive(bool isActive)
    {
        parts.Notify.SetActive(isActive);
        parts.SkinShopNotifyNew.SetActive(isActive);
    }

    private void ShowButtons()
    {
        _buttonSequence?.Kill(complete: true);
        var sequence = Tween.Sequence(this);
        _buttonSequence = sequence;

        // Each slide starts 0.2 s after the one before, while that is still moving.
        var start = sequence.Duration;
        foreach (var button in CurrentButtons.Where(button => button.ShouldShowButton()))
        {
            if (!button.ShouldShowWithIntroduction() || !button.IsFirstButtonShow())
            {
                button.EnableButton();
                sequence.At(start, button.ShowButtonWithAnimation());
                start += 0.2f;
            }
            else if (!unlockedNewItemPopup.IsShown)
            {
                parts.TapToStart.SceneObject.SetActive(false);
                button.SetFirstTimeShown();
                unlockedNewItemPopup.IntroduceButton(button);
            }
        }
    }
}
