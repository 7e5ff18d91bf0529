/*
 * Turns the pointer's taps, moves and releases into an arrow from a base point to the pointer, and
 * passes them on as joystick events. A tap sets the base, each move recomputes the arrow and
 * direction before listeners hear of it, and a release clears both after they have. Pointer events
 * are ignored while the game has not started or play waits for the internet.
 */
namespace Rimshot.Game.Match.Input;

/// <summary>
/// The player's joystick. Its centre is where the pointer went down, and is dragged along once the arrow is at full length.
/// </summary>
public sealed class JoystickControl(AbstractInputController inputController, float maxDistance = 1.25f, float minDistance = 0.1f)
    : AbstractJoystickControl
{
    private float _maxDistance = maxDistance;
    private GameManager? _gameManager;
    private Transform? _cameraTransform;
    private Vector3 _arrowVector;
    private Vector3 _direction;
    private Vector3 _basePosition;
    private Vector3 _currentPosition;

    public float MAXDistance => _maxDistance;

    public override Vector3 Direction => _direction;

    public override Vector3 ArrowVector => _arrowVector;

    public override float DistanceFactor => Distance / _maxDistance;

    /// <summary>
    /// Compares squares to spare a root: with a minimum of 0.1, the squared length must be above
    /// 0.01.
    /// </summary>
    public override bool HasMoved => _arrowVector.LengthSquared() > minDistance * minDistance;

    public override float Distance => _arrowVector.Length();

    /// <summary>
    /// Without a game manager the game counts as started, so only the internet check can stop play.
    /// </summary>
    private bool IsPlayRunning => _gameManager is not { IsGameStarted: false } && ShouldContinueGame;

    public void SetMaxDistance(float distance) => _maxDistance = distance;

    public override void SetArrowDirectionFactor(Vector3 directionFactor) => _arrowVector = directionFactor;

    public override void Release()
    {
        // Listeners read the arrow during the event, so the reset has to come after it.
        DispatchMouseReleaseEvent(Vector3.Zero);
        ResetJoystick(Vector3.Zero);
    }

    public void ResetJoystick(Vector3 position)
    {
        _currentPosition = _basePosition = position;
        _arrowVector = _direction = Vector3.Zero;
    }

    public void OnTap(Vector3 position)
    {
        if (!IsPlayRunning)
            return;
        ResetJoystick(position);
        DispatchMouseTapEvent(position);
    }

    public void OnMove(Vector3 position)
    {
        if (!IsPlayRunning)
            return;
        _currentPosition = position;
        // Depth is dropped, so only movement across the camera's view counts as drag.
        _arrowVector = (_currentPosition - _basePosition) with { Z = 0 };
        var yaw = _cameraTransform.Exists() ? _cameraTransform.EulerAngles.Y : 0;
        // Only the direction is turned by the camera's angle; the arrow stays in camera space.
        _direction = Quaternion.AngleAxis(yaw, Vector3.Forward).Rotate(_arrowVector.Normalized);

        // The arrow keeps this frame's overshoot, so a flick throws harder than a slow drag.
        if (Distance > _maxDistance)
            _basePosition = _currentPosition - _arrowVector.Normalized * _maxDistance;
        // With a maximum of 1.25, a jump from 0 to 2 gives listeners an arrow of 2 and a factor of
        // 1.6. The base has moved to 0.75 by then, so holding still gives 1.25 and 1 on the next
        // frame.
        DispatchMouseMoveEvent(position);
    }

    public void OnRelease(Vector3 position)
    {
        if (!IsPlayRunning)
            return;
        DispatchMouseReleaseEvent(position);
        ResetJoystick(position);
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.Instance;
        _cameraTransform = SceneCamera.Main?.Transform;
        inputController.MouseTapEvent += OnTap;
        inputController.MouseMoveEvent += OnMove;
        inputController.MouseReleaseEvent += OnRelease;
    }
}
