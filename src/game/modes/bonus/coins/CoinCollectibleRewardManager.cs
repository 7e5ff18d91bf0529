using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>Pays each of a spawner's coins that the player collects into the balance, at once.</summary>
public sealed class CoinCollectibleRewardManager(CollectibleSpawner collectibleSpawner) : Component
{
    protected override void OnFirstFrame() => collectibleSpawner.BalloonSpawnedEvent += coin => coin.ExplodedEvent += OnExploded;

    private static void OnExploded(AbstractCollectible coin, bool isHitByMainPlayer)
    {
        // A coin that the bot took may come back, and is then still to be paid for.
        if (!isHitByMainPlayer)
            return;
        coin.ExplodedEvent -= OnExploded;
        BonusCoins.Pay(coin.Score);
    }
}
