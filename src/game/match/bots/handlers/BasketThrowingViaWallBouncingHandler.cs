/*
 * Plans a shot that reaches the basket by way of the ceiling. GetThrowingInfo starts a clock and
 * aims upwards, then IsReadyToRelease looks for a bounce point from wherever the ball is and
 * stores it for the release vector. The release callback arms _isWallThrown, and the next hit may
 * turn the ball towards the basket before it disarms the flag. The search itself keeps no state,
 * so it can also be asked in advance whether such a shot exists and how long its path is.
 */
using Rimshot.Game.Match.Bots.Throws;

namespace Rimshot.Game.Match.Bots.Handlers;

/// <summary>Banks the ball into the basket off whatever is above it, and helps the rebound along.</summary>
public sealed class BasketThrowingViaWallBouncingHandler(BallController ball, Transform basket) : AbstractThrowingHandler, IGizmo
{
    private const float CastLength = 50;
    private const float ExtraForce = 1.2f;
    private const float SearchSeconds = 2;
    private const float FlightSeconds = 2;
    private const float LowestSteeringHeight = 2;
    private const float TrajectoryShownSeconds = 3;

    private Transform _basket = basket;
    private Vector3 _bouncePoint;
    private float _ballRadius;
    private float _releaseTime;
    private float _startTime;
    private bool _isWallThrown;
    private (Vector3 From, Vector3 Point, float Until) _drawn;

    private Vector3 BallPosition => ball.Transform.Position;

    public void SetBasket(Transform basketPlaceholder) => _basket = basketPlaceholder;

    public bool RaycastUpFromBasket(out Vector3 rayStart, out Hit hit)
    {
        rayStart = _basket.Position + Vector3.Up * 0.5f;
        return Probe.Sphere(rayStart, _ballRadius, Vector3.Up, out hit, CastLength);
    }

    /// <summary>Finds where a level ceiling would mirror the ball into the basket. True when both legs of that path are clear.</summary>
    public bool TryDetectPerfectBouncingPoint(out Vector3 bouncePoint)
    {
        bouncePoint = Rng.OnUnitCircle.WithZ();
        if (!RaycastUpFromBasket(out var rayStart, out var ceiling))
            return false;

        var (rise, drop) = (ceiling.Point.Y - BallPosition.Y, ceiling.Point.Y - _basket.Position.Y);
        // Splits the horizontal gap so that both legs have the same slope. With the ball 6 to the
        // right, 4 below the ceiling, and the basket 2 below it, this gives 6 / (4 / 2 + 1) = 2:
        // the bounce lies 2 from the basket and 4 from the ball, and both legs climb at 45
        // degrees.
        var sideways = (BallPosition.X - _basket.Position.X) / (rise / drop + 1);
        // The division has no finite result when rise and drop are both zero, or when they are
        // opposite and the ball is off to one side.
        if (!float.IsFinite(sideways))
            return false;
        bouncePoint = ceiling.Point + new Vector3(sideways, -0.5f * _ballRadius, 0);
        return Reaches(rayStart, bouncePoint) && Reaches(BallPosition, bouncePoint);
    }

    public bool HasPerfectBouncingPoint() => TryDetectPerfectBouncingPoint(out _);

    /// <summary>The length of the bank shot's path; 0 when there is none.</summary>
    public float TravelDistance() => TryDetectPerfectBouncingPoint(out var point)
        ? Vector3.Distance(_basket.Position, point) + Vector3.Distance(BallPosition, point)
        : 0;

    /// <summary>
    /// Worked out from the ball's position at the time of the call, so movement since the search is
    /// taken into account. The vector's length is 1.2 rather than 1.
    /// </summary>
    public Vector3 GetDirectionToBouncePoint() => (_bouncePoint - BallPosition).Normalized * ExtraForce;

    /// <summary>Shows the path through <paramref name="point"/> in the gizmo view for a while.</summary>
    public void DrawBouncingTrajectory(Vector3 point, float duration) => _drawn = (BallPosition, point, Time.Now + duration);

    public void DrawGizmo(GizmoPen pen)
    {
        if (Time.Now >= _drawn.Until)
            return;
        pen.Line(_drawn.Point, _drawn.Point + Vector3.Down);
        pen.Line(_drawn.Point, _basket.Position);
        pen.Line(_drawn.Point, _drawn.From);
    }

    public override ThrowingInfo GetThrowingInfo()
    {
        // The search limit counts from planning, so the delays before the tap and the move use up
        // part of the two seconds.
        _startTime = Time.Now;
        Log.Info("Basket Wall");
        return new ThrowingInfo
        {
            DelayBeforeTap = 0.2f,
            DelayBeforeMove = Reaction.Seconds,
            ThrowingVector = Vector3.Up,
            PredicateBeforeRelease = IsReadyToRelease,
            ReleaseCallback = () => _isWallThrown = true,
            ReleaseVectorProvider = GetDirectionToBouncePoint,
            PredicateAfterRelease = () => Time.Now - _releaseTime > FlightSeconds,
        };
    }

    protected override void OnCreate()
    {
        // Read once, in world units, so later changes to the collider's radius do not reach the
        // casts. With no sphere collider among the children the radius stays 0.
        if (ball.SceneObject.GetInChildren<SphereCollider>(includeInactive: true) is { } sphere)
            _ballRadius = sphere.Radius * sphere.Transform.WorldScale.X;
        ball.HitEvent += SteerFirstBounce;
    }

    /// <summary>
    /// The cast has to strike something within one radius of the point. An obstacle on the way
    /// stops it too early, and a gap in the ceiling lets it travel on; both make the leg fail.
    /// </summary>
    private bool Reaches(Vector3 from, Vector3 point) =>
        Probe.Sphere(from, _ballRadius, point - from, out var hit, CastLength) && Vector3.Distance(hit.Point, point) <= _ballRadius;

    private bool IsReadyToRelease()
    {
        // Searches again on each call because the ball moves in the meantime. Without a path it
        // answers false until two seconds have passed since planning, then true, so the plan
        // cannot wait forever.
        if (!TryDetectPerfectBouncingPoint(out _bouncePoint))
            return Time.Now - _startTime > SearchSeconds;
        _releaseTime = Time.Now;
        DrawBouncingTrajectory(_bouncePoint, TrajectoryShownSeconds);
        return true;
    }

    private void SteerFirstBounce(bool isCharacter)
    {
        // Changes the direction but keeps the speed. Hits on characters and bounces less than 2
        // above the basket are left alone.
        if (_isWallThrown && !isCharacter && BallPosition.Y > _basket.Position.Y + LowestSteeringHeight)
            ball.Velocity = (_basket.Position - ball.Body.Position).Normalized * ball.Velocity.Length();
        // Cleared on whatever is hit first, so a later bounce of the same throw is not steered.
        _isWallThrown = false;
    }
}
