using Rimshot.Game.Framework.DevTools.Attributes;

namespace Rimshot.Game.Framework.Widgets;

/// <summary>Sprays coins from a point and flies them one after another into a counter, on unscaled time.</summary>
/// <param name="coins">Switched off while idle. A plain reward uses half of them, so there must be at least two.</param>
/// <param name="movementRange">The radius of the spray.</param>
/// <param name="delayBeforeFlight">How much later each coin leaves than the one before it.</param>
public sealed class UiCoinAnimation(
    Rect coinPosition, Rect? flightDestination, Rect[] coins,
    float sprayDuration = 1, float flightDuration = 1, int movementRange = 200, float delayBeforeFlight = 0.05f) : Component
{
    /// <summary>Without one the coins fall back to where they came from, so that the reward is still paid.</summary>
    public Rect? FlightDestination { get; set; } = flightDestination;

    public float FlightDuration => flightDuration;

    /// <summary>The callbacks belong to the first and the last coin of the row, whichever lands first.</summary>
    public void PlayAnim(bool useAllCoins, Action? firstReached = null, Action? lastReached = null) =>
        Play(useAllCoins, firstReached, lastReached, (coin, offset) =>
        {
            coin.AnchoredPosition = Vector2.Zero;
            return coin.MoveAnchoredTo(coinPosition.AnchoredPosition + offset, sprayDuration);
        });

    /// <summary>Like <see cref="PlayAnim"/>, with the spray measured in world space.</summary>
    public void PlayAnimNoAnchoredPosition(bool isRewardMultiplied, Action? firstReached = null, Action? lastReached = null) =>
        Play(isRewardMultiplied, firstReached, lastReached, (coin, offset) =>
        {
            coin.Transform.LocalPosition = Vector3.Zero;
            return coin.Transform.MoveTo((coinPosition.Transform.Position.XY + offset).WithZ(), sprayDuration);
        });

    [ExposeMethodInEditor]
    public void Test() => PlayAnim(Rng.Value < 0.5f, () => Log.Info("First Reached"), () => Log.Info("Last Reached"));

    private void Play(bool useAllCoins, Action? firstReached, Action? lastReached, Func<Rect, Vector2, Tween> spray)
    {
        var count = useAllCoins ? coins.Length : coins.Length / 2;
        foreach (var (index, coin) in coins.Take(count).Index())
        {
            coin.SceneObject.SetActive(true);
            spray(coin, Rng.InsideUnitCircle * movementRange).Unscaled().OnComplete(() => Fly(coin, index).OnComplete(Land));

            void Land()
            {
                if (index == count - 1)
                    lastReached?.Invoke();
                if (index == 0)
                    firstReached?.Invoke();
                coin.SceneObject.SetActive(false);
                coin.AnchoredPosition = Vector2.Zero;
            }
        }
    }

    private Tween Fly(Rect coin, int index) => coin.Transform
        .MoveTo((FlightDestination ?? coinPosition).Transform.Position, flightDuration * Rng.Range(0.5f, 1))
        .Delayed(delayBeforeFlight * index)
        .Unscaled();
}
