using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>A spawner that makes nothing but coins.</summary>
public sealed class CoinCollectibleSpawner(
    BallEmptyPositionProvider positionProvider,
    Func<CoinCollectible> template,
    int maxCount = 4,
    float startDelay = 0,
    float delayBetweenEachBalloon = 0.2f,
    float respawnDelay = 1) : CollectibleSpawner(positionProvider, template, maxCount, startDelay, delayBetweenEachBalloon, respawnDelay);
