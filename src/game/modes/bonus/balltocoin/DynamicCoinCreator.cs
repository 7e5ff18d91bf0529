/*
 * Spawns a whole burst in one call and staggers only the growth, so that the coins appear in turn.
 */
namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>Pours out coins, one after the other. They are its children, and melt away after a while.</summary>
public sealed class DynamicCoinCreator(Func<DynamicCoin> template) : Component
{
    private const float GrowSeconds = 0.2f;
    private const float SecondsBetweenCoins = 0.05f;

    private static readonly FloatRange Stay = new(7, 10);
    private static readonly FloatRange Melt = new(3, 4);

    public void Create(Vector3 position, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var coin = Stage.Spawn(template(), position + Rng.InsideUnitCircle.WithZ(), parent: SceneObject).Transform;
            coin.LocalScale = Vector3.Zero;
            // The coin with index 10 starts to grow after half a second.
            coin.ScaleTo(1, GrowSeconds).Delayed(i * SecondsBetweenCoins).Unscaled();
            // The wait counts from the spawn, so a coin is gone 10 to 14 real seconds after it.
            coin.ScaleTo(0, Melt.RandomValueInRange).Delayed(Stay.RandomValueInRange).Unscaled().OnComplete(coin.SceneObject.Destroy);
        }
    }
}
