using Rimshot.Game.Modes.Bonus.Collectibles;
using Rimshot.Game.Modes.Bonus.Frame;

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>Pays for each of a spawner's balloons that the player pops, with coins that fly from it to the counter.</summary>
public sealed class BalloonCoinRewardManager(CollectibleSpawner collectibleSpawner, UiCoinAnimation coinAnimation, int coinAmount = 5)
    : AbstractCollectedCoinProvider
{
    private int _coins;

    private SceneCamera Camera => field ??= SceneCamera.Required;

    public override int GetCollectedCoins() => _coins;

    protected override void OnFirstFrame() => collectibleSpawner.BalloonSpawnedEvent += balloon => balloon.ExplodedEvent += OnExploded;

    private void OnExploded(AbstractCollectible balloon, bool isHitByMainPlayer)
    {
        if (!isHitByMainPlayer)
            return;
        coinAnimation.Transform.Position = Camera.WorldToScreen(balloon.Transform.Position) with { Z = 0 };
        _coins += coinAmount;
        coinAnimation.PlayAnim(useAllCoins: true, firstReached: () => BonusCoins.Pay(coinAmount));
    }
}
