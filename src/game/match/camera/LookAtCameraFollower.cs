/*
 * Each frame the rig springs towards _moveToPosition and is then turned. That aim point is the
 * followed part of the target's position plus an offset, swung by the relative angles and, if
 * asked for, by the target's yaw. It is computed on creation and, while shouldFollow is set, again
 * each frame; otherwise the rig settles at the last one computed.
 */
namespace Rimshot.Game.Match.Camera;

/// <summary>A camera rig that trails a target and either looks at it or keeps fixed angles to it.</summary>
/// <param name="relativeAngles">When given, the pitch and yaw in degrees by which the rig is swung round its target.</param>
public sealed class LookAtCameraFollower(
    Transform target,
    FollowSettings settings,
    bool shouldFollow = false,
    Vector2? relativeAngles = null,
    bool shouldLookAt = false,
    Vector3 lookAtOffset = default,
    bool followRotationY = false) : Component, IGizmo
{
    private Vector3 _movementSmoothVelocity;
    private Vector3 _moveToPosition;

    public bool ShouldFollow => shouldFollow;

    private Quaternion RelativeRotation => relativeAngles is { } angles
        ? Quaternion.AngleAxis(angles.X, Transform.Right) * Quaternion.AngleAxis(angles.Y, Vector3.Up)
        : Quaternion.Identity;

    public void UpdatePositionImmediately()
    {
        UpdateAimPoint();
        Transform.Position = _moveToPosition;
    }

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Yellow;
        pen.Cube(target.Position + lookAtOffset, new Vector3(0.2f));
    }

    protected override void OnCreate()
    {
        UpdateAimPoint();
        UpdateRotation();
    }

    protected override void OnFrame()
    {
        if (shouldFollow)
            UpdateAimPoint();
        Transform.Position = Transform.Position.SpringTowards(
            _moveToPosition, ref _movementSmoothVelocity, settings.SmoothTime, Time.Delta, settings.MaxSpeed);
        // Turning comes after the move, because LookAt depends on where the rig now stands.
        UpdateRotation();
    }

    private void UpdateAimPoint()
    {
        // The target's yaw counts only together with shouldLookAt. Without relative angles, a yaw
        // of 90 turns an offset of (0, 11, -10) into (-10, 11, 0).
        var heading = shouldLookAt && followRotationY ? Quaternion.AngleAxis(target.EulerAngles.Y, Vector3.Up) : Quaternion.Identity;
        _moveToPosition = settings.FollowPoint(target) + (RelativeRotation * heading).Rotate(settings.Offset);
    }

    private void UpdateRotation()
    {
        if (shouldLookAt)
            Transform.LookAt(target.Position + lookAtOffset);
        else if (relativeAngles is not null)
            Transform.Rotation = RelativeRotation;
    }
}
