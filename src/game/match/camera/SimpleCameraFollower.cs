/*
 * UpdateAimPoint computes _moveToPosition from the target and the optional helpers, and OnFrame
 * springs the camera towards it, carrying _smoothVelocity from frame to frame. When the upgrade
 * panel is switched on, level events also shift _offset: it is lowered on creation and when a
 * level loads, and raised when a level starts. Turning shouldFollow off stops the aim point from
 * being refreshed, but not the glide towards it.
 */
namespace Rimshot.Game.Match.Camera;

/// <summary>
/// The match camera: it glides after its target on unscaled time. A dead zone, a position modifier and a zoom on the same object bend
/// the point that it aims for, in that order.
/// </summary>
/// <param name="smoothTimePerAxis">When given, each axis is damped by itself, with its own time.</param>
public sealed class SimpleCameraFollower(
    Transform target,
    FollowSettings settings,
    CameraAspectRatioScaler cameraAspectRatioScaler,
    AbstractLevelManager? levelManager = null,
    Vector3? smoothTimePerAxis = null,
    bool shouldFollow = true) : Component, IGizmo
{
    private const float LevelEntryHeight = -3;

    /// <summary>
    /// A private copy, since level events shift it while the settings stay as they are.
    /// </summary>
    private Vector3 _offset = settings.Offset;
    private Vector3 _smoothVelocity;
    private Vector3 _moveToPosition;
    private CameraDeadZoneHandler? _cameraDeadZoneHandler;
    private IPositionModifier? _positionModifier;
    private CameraZoomToOtherTransform? _cameraZoomToOtherTransform;
    private GameManager? _gameManager;

    public bool ShouldFollow => shouldFollow;

    private static bool HasUpgradePanel => FeatureSwitches.UpgradePanel.IsOn;

    /// <summary>How far the view sinks between levels, to make room for the upgrade panel.</summary>
    private float UpgradeFactor => 1 / cameraAspectRatioScaler.ChangeFactor();

    public void UpdatePositionImmediately()
    {
        UpdateAimPoint();
        Transform.Position = _moveToPosition;
    }

    public void AddYOffset(float yDelta)
    {
        if (HasUpgradePanel)
            _offset.Y += yDelta;
    }

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Green;
        pen.Sphere(_moveToPosition, 0.5f);
    }

    protected override void OnCreate()
    {
        levelManager?.LevelLoadedEvent += OnNextLevelLoaded;
        if (HasUpgradePanel)
        {
            // Kept so that OnDestroy unsubscribes from the same instance; it stays null when the
            // panel is off.
            _gameManager = GameManager.Instance;
            _gameManager?.LevelStartEvent += OnLevelStart;
            AddYOffset(-UpgradeFactor);
        }

        // The helpers must be fetched before the first UpdateAimPoint, which skips those that are
        // null.
        _positionModifier = Get<IPositionModifier>();
        _cameraDeadZoneHandler = Get<CameraDeadZoneHandler>();
        _cameraZoomToOtherTransform = Get<CameraZoomToOtherTransform>();
        UpdateAimPoint();
    }

    protected override void OnFrame()
    {
        if (shouldFollow)
            UpdateAimPoint();

        Transform.Position = smoothTimePerAxis is { } times
            ? new Vector3(FollowAlong(0, times.X), FollowAlong(1, times.Y), FollowAlong(2, times.Z))
            : Transform.Position.SpringTowards(
                _moveToPosition, ref _smoothVelocity, settings.SmoothTime, Time.UnscaledDelta, settings.MaxSpeed);
    }

    protected override void OnDestroy()
    {
        levelManager?.LevelLoadedEvent -= OnNextLevelLoaded;
        _gameManager?.LevelStartEvent -= OnLevelStart;
    }

    private float FollowAlong(int axis, float smoothTime)
    {
        var (from, velocity) = (Transform.Position[axis], _smoothVelocity[axis]);
        // Caps the speed by bringing the goal nearer: with a MaxSpeed of 100 and a smooth time of
        // 0.2, it lies at most 20 away.
        var to = Scalar.MoveTowards(from, _moveToPosition[axis], settings.MaxSpeed * smoothTime);
        var next = Scalar.SpringTowards(from, to, ref velocity, smoothTime, Time.UnscaledDelta);
        // The spring changed a local copy, so the axis's velocity is written back for the next
        // frame.
        _smoothVelocity[axis] = velocity;
        return next;
    }

    private void UpdateAimPoint()
    {
        var point = settings.FollowPoint(target);
        point = _cameraDeadZoneHandler?.Modify(point) ?? point;
        // The offset is added after the modifier, so the modifier's limits apply to the followed
        // point and not to the final camera position.
        point = (_positionModifier?.Modify(point) ?? point) + _offset;
        _moveToPosition = _cameraZoomToOtherTransform?.Modify(point) ?? point;
    }

    private void OnNextLevelLoaded(int levelIndex)
    {
        // X and Y jump while the depth is kept; the following frames glide from here to the aim
        // point.
        Transform.Position = new Vector3(0, LevelEntryHeight, Transform.Position.Z);
        AddYOffset(-UpgradeFactor);
    }

    /// <summary>
    /// Takes back one lowering: with a change factor of 1.25, the view sank by 0.8 and now rises by
    /// 0.8.
    /// </summary>
    private void OnLevelStart(int levelIndex) => AddYOffset(UpgradeFactor);
}
