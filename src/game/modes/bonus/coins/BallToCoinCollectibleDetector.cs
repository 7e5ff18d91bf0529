namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>Reports the coins that the ball on its object touches.</summary>
public sealed class BallToCoinCollectibleDetector : Component, ITriggerListener
{
    public event Action<CoinCollectible>? CollidedEvent;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<CoinCollectibleTag>() is { } tag)
            CollidedEvent?.Invoke(tag.Coin);
    }
}
