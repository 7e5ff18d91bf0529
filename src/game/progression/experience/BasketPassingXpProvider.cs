/*
 * Prices each basket by the ball's travel distance, applies the player's boost and then any
 * modifier on the same object, and passes the result on through XpAddedEvent.
 */
namespace Rimshot.Game.Progression.Experience;

/// <summary>Turns a character's baskets into experience. The player's are boosted, and float up from the basket as a number.</summary>
public sealed class BasketPassingXpProvider(Transform basketPlaceholder, bool isMainPlayer = false) : Component
{
    public event Action<int>? XpAddedEvent;

    private BallController Ball => field ??= Require<BallControllerProvider>().BallController;

    protected override void OnCreate()
    {
        if (XPCalculator.IsExperienceInUse)
            Ball.PassedThroughBasketEvent += OnBasket;
    }

    private void OnBasket()
    {
        var calculator = XPCalculator.Required;
        var plain = calculator.CalculateXp(Ball.Require<BallTravelDistanceAfterShot>().TravelDistance);
        // The cast rounds down: 7 at a multiplier of 1.5 gives 10.
        var xp = isMainPlayer ? (int)(calculator.Multiplier * plain) : plain;
        xp = Get<IXPModifyer>()?.Modify(xp) ?? xp;

        if (isMainPlayer)
        {
            var isBoosted = calculator.Multiplier > 1;
            // With a boost the flyer receives the plain amount and the boosted flag, while the
            // event below carries the final one.
            TextFlyer.Instance?.SpawnFlyer(basketPlaceholder.Position, isBoosted ? plain : xp, isPositive: true, isBoosted);
        }

        XpAddedEvent?.Invoke(xp);
    }
}
