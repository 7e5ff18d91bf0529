/*
 * Offers one of three start buttons and turns a successful use of it into StartClickedEvent. A
 * free click goes straight to DispatchStartClicked, a video gets there only if the purchase
 * reports itself paid, and the coin path first takes the fee, raises FeePaidEvent and waits 0.3 s.
 * DispatchStartClicked is the common end, where the first-start flag is saved and the event
 * raised.
 */
using Rimshot.Game.Match.Menu;

namespace Rimshot.Game.Modes.Tournament.Map;

/// <summary>The way into a tournament: for coins, or, where those are switched on, for a video or for nothing.</summary>
public sealed class TournamentStartButtonController(
    Button freeStartButton, PurchaseByRVButton rvButton, PurchaseByCoinButton coinButton, int tournamentStartCoins = 300)
    : SerializableBehaviour(new(PreferenceKey.IsFirstTournamentStartKey, nameof(_isFirstTournamentStart)))
{
    public const string TournamentStartPlacement = "StartTournament";

    private bool _isFirstTournamentStart = true;

    /// <summary>The fee has been taken, and <see cref="StartClickedEvent"/> follows in a moment.</summary>
    public event Action? FeePaidEvent;

    public event Action? StartClickedEvent;

    public bool IsFirstTournamentStart => _isFirstTournamentStart;

    public static bool ShouldShowRVButton() => FeatureSwitches.TournamentForVideo.IsOn;

    public static bool ShouldShowFreeButton() => FeatureSwitches.TournamentForFree.IsOn;

    public void Show()
    {
        // Clears all three first, so a switch that has changed since the last call can't leave two
        // buttons up. Free wins over video, and coins are the fallback.
        Hide();
        if (ShouldShowFreeButton())
            freeStartButton.SceneObject.SetActive(true);
        else if (ShouldShowRVButton())
            rvButton.Show();
        else
            coinButton.Show();
    }

    public void Hide()
    {
        freeStartButton.SceneObject.SetActive(false);
        rvButton.Hide();
        coinButton.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        freeStartButton.Clicked += DispatchStartClicked;
        rvButton.ClickedEvent += () => RvPurchasingManager.Required.RequestPurchase(TournamentStartPlacement, isPaid =>
        {
            if (isPaid)
                DispatchStartClicked();
        });
        coinButton.ClickedEvent += OnCoinButtonClicked;
        coinButton.Init();
        coinButton.SetCoinAmount(tournamentStartCoins);
    }

    private void OnCoinButtonClicked()
    {
        // Stays locked until DispatchStartClicked runs, because another pass through this handler
        // during the 0.3 s wait would take the fee again.
        coinButton.IsLocked = true;
        PlayerCoinManager.Required.Placement = "TournStart";
        PlayerCoinManager.Required.RemoveCoins(tournamentStartCoins);
        FeePaidEvent?.Invoke();
        CallLater(0.3f, DispatchStartClicked);
    }

    private void DispatchStartClicked()
    {
        // Unlocking matters only after the coin path. The flags are written before the event, so
        // its listeners already read IsFirstTournamentStart as false.
        coinButton.IsLocked = false;
        _isFirstTournamentStart = false;
        Preferences.SetInt(MainMenuPopup.TournamentStartedOnceKey, 1);
        Save();
        StartClickedEvent?.Invoke();
    }
}
