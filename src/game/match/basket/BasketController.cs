/*
 * Decides when a ball has gone through the basket by watching one trigger. A falling ball that
 * enters above the rim is remembered, and scores when it leaves below the rim, still falling. It
 * is forgotten once it scores or its flight ends, so an entry in one throw cannot count in the
 * next.
 */
namespace Rimshot.Game.Match.Basket;

/// <summary>Counts a ball that falls into the rim's trigger from above and out of it below, once a flight.</summary>
/// <param name="colliderTransform">Stands at the height of the rim.</param>
public sealed class BasketController(TriggerEventHandler topTriggerHandler, Transform colliderTransform) : Component
{
    private const float RimMargin = 0.2f;
    private const float LeastDownwardShare = 0.2f;

    private readonly HashSet<BallController> _topEnteredBalls = [];

    public event Action<BallController>? BallPassedEvent;

    protected override void OnCreate()
    {
        topTriggerHandler.TriggerEnterEvent += OnEntered;
        topTriggerHandler.TriggerExitEvent += OnExited;
    }

    protected override void OnDestroy()
    {
        foreach (var ball in _topEnteredBalls)
            ball.FlightEndedEvent -= Forget;
    }

    /// <summary>
    /// Tests direction, not speed: a velocity of (3, -4, 0) has a downward share of 0.8 and passes,
    /// while (6, -1, 0) has about 0.16 and fails.
    /// </summary>
    private static BallController? FallingBall(Collider collider) =>
        collider.SceneObject.Tag == Tags.Ball && collider.Body is { } body && -body.Velocity.Normalized.Y > LeastDownwardShare
            ? body.Get<BallController>()
            : null;

    private float HeightAboveRim(Collider collider) => collider.Transform.Position.Y - colliderTransform.Position.Y;

    private void OnEntered(Collider collider)
    {
        // Add is false for a ball already remembered, so re-entering never subscribes Forget
        // twice.
        if (FallingBall(collider) is { } ball && HeightAboveRim(collider) > RimMargin && _topEnteredBalls.Add(ball))
            ball.FlightEndedEvent += Forget;
    }

    private void OnExited(Collider collider)
    {
        if (FallingBall(collider) is not { IsPassedThroughBasket: false } ball || !_topEnteredBalls.Contains(ball))
            return;
        // A ball that leaves higher up stays remembered and may still score later in this flight.
        if (HeightAboveRim(collider) >= -RimMargin)
            return;
        Forget(ball);
        ball.OnBallPassedThroughBasket();
        BallPassedEvent?.Invoke(ball);
    }

    private void Forget(BallController ball)
    {
        _topEnteredBalls.Remove(ball);
        ball.FlightEndedEvent -= Forget;
    }
}
