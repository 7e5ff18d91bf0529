/*
 * Lays out the main menu each time it is shown and reports what the player picks through events.
 * OnShow refreshes the tournament clock and the shop badges, then ShowButtons either slides each
 * unlocked button in or hands a new one to UnlockedNewItemPopup. A press on the start area hides
 * the popup, and OnHide then raises MainMenuClosedEvent. During an introduction the start area is
 * switched off, and it returns with that popup's PopupClosedEvent.
 */
using Rimshot.Game.Modes.Tournament;

namespace Rimshot.Game.Match.Menu;

/// <summary>
/// The screen before every level: the buttons of the unlocked features, over a start area that begins the level when touched.
/// </summary>
public sealed class MainMenuPopup(
    MainMenuParts parts,
    UnlockedNewItemPopup unlockedNewItemPopup,
    LevelManager levelManager,
    ShopPopup shopPopup,
    TournamentTimeManager tournamentTimeManager) : AbstractPopup
{
    public const string TournamentStartedOnceKey = "TournamentStartedOnce";

    private const int FramesPerTick = 30;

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
        // Counterpart of the switch-off in ShowButtons: without it the menu could not be left by
        // touch after an introduction.
        unlockedNewItemPopup.PopupClosedEvent += () => parts.TapToStart.SceneObject.SetActive(true);
        SetBadgesActive(false);
    }

    // The menu stays shown under a tournament, which may start or stop the clock.
    protected override void OnEnable() => ShowTournamentTime();

    protected override void OnFrame()
    {
        // Refreshes on frames 0, 30, 60 and so on, which spares formatting the time on each frame.
        if (Time.Frame % FramesPerTick == 0)
            ShowTournamentTime();
    }

    protected override void OnShow()
    {
        SceneObject.SetActive(true);
        ShowTournamentTime();
        parts.CoinsPanel.SetActive(levelManager.IsClassicLevel);
        // The tab that holds an affordable item is selected ahead of time, so the shop opens on
        // what the badge announces.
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
        // The object is already inactive when the event is raised, so listeners find the menu
        // gone.
        SceneObject.SetActive(false);
        parts.Notify.SetActive(false);
        MainMenuClosedEvent?.Invoke();
    }

    private void ShowTournamentTime()
    {
        parts.TimeText.SceneObject.SetActive(tournamentTimeManager.IsTimerStarted);
        if (tournamentTimeManager.IsTimerStarted)
            parts.TimeText.Text = tournamentTimeManager.GetFormattedRemainingTime();
    }

    private void SetBadgesActive(bool isActive)
    {
        parts.Notify.SetActive(isActive);
        parts.SkinShopNotifyNew.SetActive(isActive);
    }

    private void ShowButtons()
    {
        // The previous run is completed before a new one is built, so that two sequences do not
        // move the same button at once.
        _buttonSequence?.Kill(complete: true);
        var sequence = Tween.Sequence(this);
        _buttonSequence = sequence;
        if (parts.TreasureChestButton is { ShouldBeShown: true, IsShown: false } chest)
            sequence.Wait(0.2f).Call(chest.Show).Wait(0.5f);

        // Each slide starts 0.2 s after the one before, while that is still moving.
        var start = sequence.Duration;
        foreach (var button in CurrentButtons.Where(button => button.ShouldShowButton()))
        {
            if (!button.ShouldShowWithIntroduction() || !button.IsFirstButtonShow())
            {
                button.EnableButton();
                // The button is set aside while the sequence is being built and waits there for
                // its turn. After the chest, the slides start at 0.7, 0.9 and 1.1 s; without it,
                // at 0, 0.2 and 0.4 s.
                sequence.At(start, button.ShowButtonWithAnimation());
                start += 0.2f;
            }
            else if (!unlockedNewItemPopup.IsShown)
            {
                // IntroduceButton shows the popup, so a second new button in the same pass fails
                // the IsShown check. It is neither enabled nor marked as shown here, and gets its
                // introduction on a later showing.
                parts.TapToStart.SceneObject.SetActive(false);
                button.SetFirstTimeShown();
                unlockedNewItemPopup.IntroduceButton(button);
            }
        }
    }
}
