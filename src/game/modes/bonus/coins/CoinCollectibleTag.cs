namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>Leads from a coin's collider to the coin.</summary>
public sealed class CoinCollectibleTag(CoinCollectible coin) : Component
{
    public CoinCollectible Coin => coin;
}
