using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>The coin shown on a balloon, which shrinks away when that pops.</summary>
public sealed class BalloonCoin(AbstractCollectible balloon) : Component
{
    private const float ShrinkSeconds = 0.3f;

    protected override void OnCreate() => balloon.ExplodedEvent += OnExploded;

    private void OnExploded(AbstractCollectible popped, bool isHitByMainPlayer)
    {
        balloon.ExplodedEvent -= OnExploded;
        Transform.ScaleTo(0, ShrinkSeconds);
    }
}
