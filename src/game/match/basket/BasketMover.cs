namespace Rimshot.Game.Match.Basket;

/// <summary>Carries a basket to and fro along a path for ever, resting at each end. Slow motion does not slow it.</summary>
/// <param name="speed">In units a second.</param>
public sealed class BasketMover(
    Spline? spline,
    Transform? movable,
    float speed,
    float delayAtEndings = 0,
    bool moveOnAwake = true,
    bool startFromBack = false,
    Ease easeType = Ease.InOutQuad) : Component
{
    private Tween? _sequence;
    private float _splineLength;

    private float StartDistance => startFromBack ? _splineLength : 0;

    public void StartMoving()
    {
        var endDistance = _splineLength - StartDistance;
        _sequence?.Kill();
        _sequence = Tween.Sequence(this)
            .Wait(delayAtEndings).Then(Leg(StartDistance, endDistance))
            .Wait(delayAtEndings).Then(Leg(endDistance, StartDistance))
            .Loops(Tween.Forever).Unscaled();
    }

    /// <summary>Whether the basket comes within <paramref name="distance"/> of a place, anywhere on its way.</summary>
    public bool Passes(Vector3 place, float distance)
    {
        const int Samples = 24;
        if (!spline.Exists() || _splineLength <= 0)
            return false;
        for (var sample = 0; sample <= Samples; sample++)
        {
            if (Vector3.Distance(spline.PositionAt(sample / (float)Samples), place) < distance)
                return true;
        }

        return false;
    }

    protected override void OnCreate()
    {
        _splineLength = spline?.Length ?? 0;
        if (moveOnAwake && _splineLength > 0)
            StartMoving();
    }

    protected override void OnFirstFrame() => PlaceAt(StartDistance);

    private Tween Leg(float from, float to) => Tween.Value(this, from, to, _splineLength / speed, PlaceAt).Eased(easeType);

    private void PlaceAt(float distance)
    {
        if (movable.Exists() && spline.Exists())
            movable.Position = spline.PositionAt(Scalar.InverseLerp(0, _splineLength, distance));
    }
}
