namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>A character with balls without end: every tap puts a fresh one into its hands, and the release throws it.</summary>
public sealed class PlayerControllerForCoinToBonusGame(
    AbstractJoystickControl joystickControl,
    BallPlaceholderController ballPlaceholderController,
    BallSpawner ballSpawner,
    Body body,
    Collider collider,
    float velocityModifier = 1) : Component
{
    private const float FlightSeconds = 1;
    private const float ShrinkSeconds = 0.5f;

    /// <summary>The ball that the next release throws. The hands start out with only the look of one.</summary>
    private BallController? _ballController;

    private GhostBallViewHandler? _ghostBallViewHandler;

    public event Action<BallController>? BallThrownEvent;

    /// <summary>As on the match's controller. Nobody throws at this character, so there is never anything to tell a listener.</summary>
    public event Action<float>? OpponentBallHitEvent { add { } remove { } }

    protected override void OnCreate()
    {
        joystickControl.MouseTapEvent += OnMouseTap;
        joystickControl.MouseReleaseEvent += OnMouseRelease;
        if (ABTesting.IsLimitedTimeOffer())
            _ghostBallViewHandler = ballPlaceholderController.GetPlaceholder().SceneObject.Get<GhostBallViewHandler>();
    }

    private void OnMouseTap(Vector3 position)
    {
        // Only the newest is ever thrown.
        _ballController?.SceneObject.Destroy();
        var ball = _ballController = ballSpawner.Create(ballPlaceholderController.GetPlaceholder().Position);

        body.Velocity = ball.Velocity;
        ball.TakeBall(Transform);
        ballPlaceholderController.EnableCurrentPlaceholder();
        collider.Ignore(ball.Require<Collider>());
        if (_ghostBallViewHandler is { IsEnabled: true })
            ball.Get<GhostBallViewHandler>()?.EnableGhostBall();
    }

    private void OnMouseRelease(Vector3 position)
    {
        if (!joystickControl.HasMoved || _ballController is not { } ball)
            return;
        _ballController = null;

        var arrow = joystickControl.ArrowVector;
        ball.Transform.Position = Transform.Position;
        body.Velocity = Vector3.Zero;
        body.AddForce(arrow * PlayerController.Recoil, Push.Impulse);
        ball.ThrowBall(arrow with { Z = 0 } * velocityModifier);
        ballPlaceholderController.ThrowBall();

        // Easing in keeps a ball that is about to score near its full size.
        ball.Transform.ScaleTo(0, ShrinkSeconds).Eased(Ease.InCubic).Delayed(FlightSeconds).OnComplete(ball.SceneObject.Destroy);
        BallThrownEvent?.Invoke(ball);
    }
}
