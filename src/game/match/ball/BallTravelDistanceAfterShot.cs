namespace Rimshot.Game.Match.Ball;

/// <summary>Measures the path of the ball on its object since the last throw. The figure stays while the ball is held.</summary>
public sealed class BallTravelDistanceAfterShot : Component
{
    private Vector3 _previousPosition;

    public float TravelDistance { get; private set; }

    protected override void OnCreate() => Require<BallController>().ThrownEvent += OnThrown;

    protected override void OnFrame()
    {
        TravelDistance += Vector3.Distance(_previousPosition, Transform.Position);
        _previousPosition = Transform.Position;
    }

    private void OnThrown() => (TravelDistance, _previousPosition) = (0, Transform.Position);
}
