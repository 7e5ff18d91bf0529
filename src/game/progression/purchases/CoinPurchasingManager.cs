/*
 * Takes the price only when the balance covers it, then calls back with whether it did.
 */
namespace Rimshot.Game.Progression.Purchases;

/// <summary>The gate for everything that costs coins.</summary>
public sealed class CoinPurchasingManager : Singleton<CoinPurchasingManager>
{
    /// <summary>
    /// Call it before RequestPurchase, so that the name is in place when the coins are removed.
    /// </summary>
    public void SetPlacement(string placement) => PlayerCoinManager.Required.Placement = placement;

    public void RequestPurchase(int price, Action<bool>? callback)
    {
        var isPaid = PlayerCoinManager.Required.HasEnoughCoin(price);
        if (isPaid)
            PlayerCoinManager.Required.RemoveCoins(price);
        callback?.Invoke(isPaid);
    }
}
