namespace Rimshot.Game.Modes.Bonus.Knives;

/// <summary>Sticks the knife on its object into a wall that it meets fast enough. It quivers there until its owner takes it.</summary>
public sealed class KnifeStacking : Component, ITriggerListener
{
    /// <summary>From the knife's middle to its point, along its up axis.</summary>
    public const float TipDistance = 0.92f;

    private const float BounceSpeed = 10;
    private const float WobbleDegrees = 5;
    private const float WobbleSeconds = 0.5f;

    private float _previousSpeed;
    private Tween? _tween;

    public event Action? KnifeStackEvent;

    private Body Body => field ??= Require<Body>();

    public void RotateAround() => _tween = Transform.DORotateAroundOscillation(
        Transform.Position + Transform.Up * TipDistance, Vector3.Forward, WobbleDegrees, WobbleSeconds);

    public void OnTriggerEntered(Collider other)
    {
        // In a corner it meets two walls in one step.
        if (other.SceneObject.Layer != Layers.Wall || _previousSpeed <= BounceSpeed || Body.IsKinematic)
            return;
        Body.IsKinematic = true;
        RotateAround();
        KnifeStackEvent?.Invoke();
    }

    protected override void OnCreate()
    {
        var ball = Require<BallController>();
        ball.ThrownEvent += StopWobble;
        ball.TakenEvent += OnTaken;
    }

    protected override void OnPhysicsStep() => _previousSpeed = Body.Velocity.Length();

    protected override void OnDisable() => _previousSpeed = 0;

    private void StopWobble() => _tween?.Kill();

    private void OnTaken()
    {
        StopWobble();
        Body.IsKinematic = false;
        Body.Velocity = Vector3.Zero;
    }
}
