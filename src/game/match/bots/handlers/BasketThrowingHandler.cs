/*
 * Plans shots at the basket in cycles of one or two throws. Each call of GetThrowingInfo records
 * where the ball is, whether this is the cycle's last throw and which offset to aim with. The
 * plan's delegates run later and read those fields together with the ball's position at that
 * moment, so the release can differ from the aim shown first. IsCycleFinished reports on the plan
 * made last.
 */
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Handlers;

/// <summary>
/// Shoots straight at the basket, or just wide of it on request. From below it first throws up past the basket, follows its ball, and
/// shoots from there.
/// </summary>
public sealed class BasketThrowingHandler(
    EnemyHitHandler enemyHitHandler, BallController ball, Transform basket, BotAIRubberBanding? rubberBanding = null)
    : AbstractThrowingHandler
{
    private const int MostThrowsInCycle = 2;
    private const float AngryPause = 0.2f;

    // When experience decides the level, a long shot is worth waiting for.
    private const float LongShotDistance = 5;

    private readonly BallHitWatch _hits = new(ball);
    private Transform _basket = basket;
    private Vector3 _basketOffset;
    private int _cycleCount;
    private bool _isFinalThrow;
    private bool _shouldMiss;
    private bool _isBelowBasket;

    public static float RandomShiftInSignedRange(float min, float max) => Rng.Range(min, max) * (Rng.Value > 0.5f ? 1 : -1);

    public void SetBasket(Transform basketPlaceholder) => _basket = basketPlaceholder;

    public void ShouldMiss(bool shouldMiss) => _shouldMiss = shouldMiss;

    public bool IsBelowBasket() => _basket.Position.Y > ball.Transform.Position.Y;

    public Vector3 BasketDirection() => BasketDirection(_basketOffset);

    public Vector3 BasketDirection(Vector3 offset)
    {
        // The side and size of a miss are drawn anew on each call. A plan that began below the
        // basket gets no shift, because its offset already leads the ball past the rim.
        var shift = _shouldMiss && !_isBelowBasket ? RandomShiftInSignedRange(1.3f, 1.8f) : 0;
        return (_basket.Position + Vector3.Right * shift + offset - ball.Transform.Position).Normalized;
    }

    /// <summary>
    /// Checked again at release: a ball that has risen above the basket since planning drops the
    /// offset and goes for the basket itself.
    /// </summary>
    public Vector3 FinalThrowingDirection() => BasketDirection(IsBelowBasket() ? _basketOffset : Vector3.Zero);

    public override bool IsCycleFinished() => _isFinalThrow;

    public override ThrowingInfo GetThrowingInfo()
    {
        _isBelowBasket = IsBelowBasket();
        // From below, the first call counts 1 and is not final; the second counts 2 and is final
        // even if the ball is still below. From above, the first call is final at once.
        _isFinalThrow = ++_cycleCount == MostThrowsInCycle || !_isBelowBasket;
        _basketOffset = _isFinalThrow ? Vector3.Zero : new Vector3(RandomShiftInSignedRange(2, 3), 1, 0);
        if (_isFinalThrow)
            _cycleCount = 0;

        var isAngry = rubberBanding?.IsAngry() == true;
        // A plain shot from above is released after 0.1 to 0.2 seconds. A deliberate miss or a
        // throw from below holds its aim for 0.3 to 0.5 seconds, or 0.2 when angry.
        var takesItsTime = _shouldMiss || _isBelowBasket;
        return new ThrowingInfo
        {
            DelayBeforeTap = isAngry ? 0.05f : 0.1f,
            PredicateBeforeTap = _isFinalThrow ? WhenShotIsOn() : null,
            DelayBeforeMove = 0.05f,
            ThrowingVector = BasketDirection(Vector3.Zero),
            DelayBeforeRelease = !takesItsTime ? Rng.Range(0.1f, 0.2f) : isAngry ? AngryPause : Rng.Range(0.3f, 0.5f),
            ReleaseVectorProvider = FinalThrowingDirection,
            DelayAfterRelease = isAngry ? AngryPause : Reaction.Seconds,
            PredicateAfterRelease = _isFinalThrow ? _hits.AfterHit(isAngry ? AngryPause : Rng.Range(0.7f, 1f)) : null,
        };
    }

    private Func<bool> WhenShotIsOn()
    {
        // Created while the plan is being built, so each final throw gets a wait of its own,
        // shared by the repeated calls of the returned predicate.
        var wait = new BallWait(ball.Body);
        return () => ball.Velocity.Y < 0 || IsBallWellAboveBasket() || wait.IsInVain();
    }

    private bool IsBallWellAboveBasket() => enemyHitHandler.IsAboveBasket(ball.Transform)
        && (!ABTesting.IsNewLeveUpCondition || Vector3.Distance(ball.Transform.Position, _basket.Position) > LongShotDistance);
}
