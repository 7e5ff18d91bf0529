/*
 * Shows the balance as it stands on the first frame, then lets CountingDisplay run from the
 * previous balance to the new one at each CoinUpdatedEvent.
 */
using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Progression.Currencies;

/// <summary>Keeps a coin counter at the player's balance.</summary>
public sealed class CoinUIUpdater(ScoreUIController scoreUIController) : Component
{
    private readonly CountingDisplay _display = new(scoreUIController);

    private PlayerCoinManager Coins => field ??= PlayerCoinManager.Required;

    /// <summary>
    /// CreditForDebug ignores the first six requests, and does nothing when debug coins are off.
    /// </summary>
    public void AddDebugMoney() => Coins.AddMoneyForDebug(1000);

    protected override void OnCreate() => Coins.CoinUpdatedEvent += OnCoinUpdated;

    protected override void OnFirstFrame() => _display.Show(Coins.TotalCoins);

    protected override void OnDestroy() => Coins.CoinUpdatedEvent -= OnCoinUpdated;

    private void OnCoinUpdated() => _display.Count(Coins.PreviousTotalCoin, Coins.TotalCoins);
}
