using Rimshot.Game.Match.Camera;
using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Match.Characters;

/// <summary>
/// The game's one mechanic, for player and bot alike: a tap takes the ball wherever it is, by going there, and the release throws it.
/// The character keeps the ball's momentum, so it climbs by throwing and taking again in mid-air.
/// </summary>
/// <param name="toDisable">The visible part, which is hidden during a teleport.</param>
public sealed class PlayerController(
    AbstractJoystickControl joystickControl,
    BallPlaceholderController ballPlaceholderController,
    TeleportVisualFeedback teleportVisualFeedback,
    PlayerScoreManager? playerScoreManager,
    Body body,
    Transform toDisable,
    CharacterSettings settings) : ResettableBehaviour, ICollisionListener
{
    /// <summary>The impulse on the character for each unit of the arrow.</summary>
    public const float Recoil = -1.1f;

    private const float Reach = 1;
    private const float RunnerFinishDelay = 0.1f;

    private static readonly Vector3 DropArrow = new(0, -0.1f, 0);

    private Vector3 _initialPosition;
    private IPositionModifier? _teleportPositionModifier;
    private bool _isPlayerActive = true;

    /// <summary>A ball touched this character, at that speed.</summary>
    public event Action<float>? OpponentBallHitEvent;

    public bool IsBallWithPlayer { get; private set; } = true;

    public CharacterSettings Settings => settings;

    private BallController Ball => field ??= Require<BallControllerProvider>().BallController;

    /// <summary>Freezes or frees the character.</summary>
    public void SetActive(bool isActive) => _isPlayerActive = joystickControl.IsInputEnabled = isActive;

    public void OnMouseTap(Vector3 position)
    {
        if (teleportVisualFeedback.IsTeleporting || !Ball.IsAlive || !_isPlayerActive)
            return;
        if (!settings.ShouldTeleport)
            AddBallAsChild();
        else if (Vector3.Distance(Ball.Transform.Position, Transform.Position) < Reach)
            MoveToBallAndTake();
        else
            teleportVisualFeedback.Teleport(toDisable.SceneObject, TeleportTarget, MoveToBallAndTake);
    }

    public void OnMouseRelease(Vector3 position)
    {
        if (!joystickControl.HasMoved || !IsBallWithPlayer || !_isPlayerActive)
            return;
        IsBallWithPlayer = false;
        Throw(joystickControl.ArrowVector);
    }

    public void OnBallRevive()
    {
        Ball.Transform.Position = ballPlaceholderController.GetPlaceholder().Position;
        AddBallAsChild();
    }

    /// <summary>A bot lets its ball fall. The player's joystick counts so short an arrow as no aim, so it only loses its drag.</summary>
    public void DropBallFromHand()
    {
        joystickControl.SetArrowDirectionFactor(DropArrow);
        joystickControl.Release();
    }

    public void OnRunnerGameFinished() => TarvTimer.DelayedCallback(RunnerFinishDelay, () =>
    {
        if (this.Exists())
            MoveToBallAndTake();
    }, isTimeScaleIndependent: true);

    public override void Reset()
    {
        if (!IsCreated)
            return;
        IsBallWithPlayer = true;
        SetActive(true);
        Transform.Position = _initialPosition;
        Ball.Reset();
        ballPlaceholderController.Reset();
        playerScoreManager?.Reset();
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag != Tags.Ball)
            return;
        if (settings.DropBallOnHit)
            DropBallFromHand();
        OpponentBallHitEvent?.Invoke(collision.Body?.Velocity.Length() ?? 0);
    }

    protected override void OnCreate()
    {
        _initialPosition = Transform.Position;
        _teleportPositionModifier = Get<IPositionModifier>();
        joystickControl.MouseTapEvent += OnMouseTap;
        joystickControl.MouseReleaseEvent += OnMouseRelease;
        Ball.ReviveEvent += OnBallRevive;
    }

    protected override void OnDestroy()
    {
        joystickControl.MouseTapEvent -= OnMouseTap;
        joystickControl.MouseReleaseEvent -= OnMouseRelease;
        Ball.ReviveEvent -= OnBallRevive;
    }

    /// <summary>Where the character must stand for the ball to be in its hands.</summary>
    private Vector3 TeleportTarget() => (Ball.Transform.Position - ballPlaceholderController.GetPlaceholder().LocalPosition) with { Z = 0 };

    private void MoveToBallAndTake()
    {
        var target = TeleportTarget();
        body.Transform.Position = _teleportPositionModifier?.Modify(target) ?? target;
        AddBallAsChild();
    }

    private void AddBallAsChild()
    {
        body.Velocity = Ball.Velocity;
        Ball.TakeBall(Transform);
        ballPlaceholderController.EnableCurrentPlaceholder();
        IsBallWithPlayer = true;
    }

    private void Throw(Vector3 arrow)
    {
        Ball.Transform.Position = Transform.Position;
        if (settings.AddBodyOppositeForceOnThrow)
        {
            body.Velocity = Vector3.Zero;
            body.AddForce(arrow * Recoil, Push.Impulse);
        }

        Ball.ThrowBall(arrow with { Z = 0 } * settings.VelocityModifier);
        ballPlaceholderController.ThrowBall();
    }
}
