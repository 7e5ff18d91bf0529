namespace Rimshot.Game.Match.Ball;

/// <summary>
/// A character's ball: held (hidden, still, a child of its holder) or flying. Whatever scores, counts or reacts listens to its events
/// rather than to the physics.
/// </summary>
public sealed class BallController(Body body, float velocityFactor = 1, bool isEnemyBall = false) : ResettableBehaviour, ICollisionListener
{
    private const float SpeedKeptOnRevive = 0.2f;

    private Vector3 _initialPosition;

    /// <summary>Raised at most once a flight.</summary>
    public event Action? PassedThroughBasketEvent;

    public event Action? ThrownEvent;

    public event Action? TakenEvent;

    /// <summary>The ball touched something; true when that was a character.</summary>
    public event Action<bool>? HitEvent;

    public event Action<Collision>? HitWithCollisionDataEvent;

    public event Action? ReviveEvent;

    /// <summary>The ball left play: it was taken, reset, exploded or destroyed.</summary>
    public event Action<BallController>? FlightEndedEvent;

    public Body Body => body;

    public bool IsEnemyBall => isEnemyBall;

    /// <summary>False between <see cref="Explode"/> and <see cref="Revive"/>; a dead ball cannot be taken.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPassedThroughBasket { get; private set; }

    /// <summary>Who took the ball last, and so threw it if it flies; null until it is first taken.</summary>
    public Transform? LastHolder { get; private set; }

    public Vector3 Velocity
    {
        get => body.Velocity;
        set => body.Velocity = value;
    }

    public void TakeBall(Transform holder)
    {
        IsPassedThroughBasket = false;
        LastHolder = holder;
        StopMovement();
        Enable(false);
        SceneObject.SetParent(holder.SceneObject);
        Transform.LocalPosition = Vector3.Zero;
        TakenEvent?.Invoke();
    }

    public void ThrowBall(Vector3 velocity)
    {
        SceneObject.SetParent(null);
        Enable(true);
        body.Velocity = velocity * velocityFactor;
        ThrownEvent?.Invoke();
    }

    public void TestThrow() => ThrowBall(new Vector3(6, 6, 0));

    public void OnBallPassedThroughBasket()
    {
        if (IsPassedThroughBasket)
            return;
        IsPassedThroughBasket = true;
        PassedThroughBasketEvent?.Invoke();
    }

    public void Explode()
    {
        IsAlive = false;
        Enable(false);
    }

    public void Revive()
    {
        IsAlive = true;
        if (body.Exists())
            body.Velocity *= SpeedKeptOnRevive;
        ReviveEvent?.Invoke();
    }

    public void Enable(bool isEnabled) => SceneObject.SetActive(isEnabled);

    public void StopMovement()
    {
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = false;
    }

    public override void Reset()
    {
        IsPassedThroughBasket = false;
        IsAlive = true;
        Enable(false);
        StopMovement();
        Transform.Position = _initialPosition;
    }

    public void OnCollisionBegan(Collision collision)
    {
        var isCharacter = collision.Collider.SceneObject.Layer == Layers.Player;
        BallHitParticleCreator.Instance?.CreateParticleAtPosition(collision.Point);
        HitEvent?.Invoke(isCharacter);
        HitWithCollisionDataEvent?.Invoke(collision);
    }

    protected override void OnCreate()
    {
        _initialPosition = Transform.Position;
        Enable(false);
    }

    protected override void OnDisable() => FlightEndedEvent?.Invoke(this);
}
