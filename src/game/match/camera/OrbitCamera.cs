/*
 * Each late frame moves _focusPoint after the focus, updates _orbitAngles, and places the camera
 * at the given distance behind that point along its view. The arrow keys are asked first, and the
 * automatic turn only when they are idle. The automatic turn takes its heading from the step
 * between _previousFocusPoint and _focusPoint, so UpdateFocusPoint has to run before it.
 */
namespace Rimshot.Game.Match.Camera;

/// <summary>
/// A camera rig that circles a focus: turned by the arrow keys, and after a while of its own accord behind the moving focus.
/// </summary>
/// <param name="orbitAngles">The pitch and yaw to start at, in degrees; 45 and 0 when not given.</param>
public sealed class OrbitCamera(
    Transform focus,
    float distance = 5,
    float focusRadius = 1,
    float focusCentering = 0.5f,
    Vector2? orbitAngles = null,
    float rotationSpeed = 90,
    float minVerticalAngle = -30,
    float maxVerticalAngle = 60,
    float alignDelay = 5,
    float alignSmoothRange = 45) : Component, IGizmo
{
    private const float Still = 0.001f;

    private Vector2 _orbitAngles = orbitAngles ?? new Vector2(45, 0);
    private Vector3 _focusPoint;
    private Vector3 _previousFocusPoint;
    private float _lastManualRotationTime;

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Yellow;
        pen.WireSphere(focus.Position, focusRadius);
    }

    protected override void OnCreate()
    {
        _focusPoint = focus.Position;
        Transform.LocalRotation = Quaternion.Euler(_orbitAngles.WithZ());
    }

    protected override void OnLateFrame()
    {
        UpdateFocusPoint();
        var rotation = Transform.LocalRotation;
        if (RotateManually() || RotateAutomatically())
        {
            _orbitAngles.X = Math.Clamp(_orbitAngles.X, minVerticalAngle, maxVerticalAngle);
            // Brings the yaw back into the range from 0 up to 360: -10 becomes 350, and 365
            // becomes 5.
            _orbitAngles.Y += _orbitAngles.Y switch { < 0 => 360, >= 360 => -360, _ => 0 };
            rotation = Quaternion.Euler(_orbitAngles.WithZ());
        }

        Transform.Position = _focusPoint - rotation.Rotate(Vector3.Forward) * distance;
        Transform.Rotation = rotation;
    }

    private void UpdateFocusPoint()
    {
        _previousFocusPoint = _focusPoint;
        // The share of the gap that remains after this frame: 0 puts the point on the focus, 1
        // leaves it where it is.
        var lag = 0f;
        if (focusRadius > 0)
        {
            var gap = Vector3.Distance(focus.Position, _focusPoint);
            // The power makes the pull independent of the frame rate: with a centering of 0.5,
            // half the gap is left after each second.
            lag = gap > 0.01f && focusCentering > 0 ? MathF.Pow(1 - focusCentering, Time.Delta) : 1;
            // Keeps the focus within the radius: a gap of 4 with a radius of 1 caps the share at
            // 0.25, which leaves a gap of 1.
            if (gap > focusRadius)
                lag = MathF.Min(lag, focusRadius / gap);
        }

        _focusPoint = Vector3.Lerp(focus.Position, _focusPoint, lag);
    }

    private bool RotateManually()
    {
        var input = new Vector2(Keyboard.VerticalAxis, Keyboard.HorizontalAxis);
        if (MathF.Abs(input.X) <= Still && MathF.Abs(input.Y) <= Still)
            return false;
        _orbitAngles += rotationSpeed * Time.UnscaledDelta * input;
        _lastManualRotationTime = Time.UnscaledNow;
        return true;
    }

    private bool RotateAutomatically()
    {
        var movement = (_focusPoint - _previousFocusPoint) with { Y = 0 };
        if (Time.UnscaledNow - _lastManualRotationTime < alignDelay || movement.LengthSquared() < Still * Still)
            return false;

        var heading = float.RadiansToDegrees(MathF.Atan2(movement.X, movement.Z));
        var turn = Scalar.DeltaAngle(_orbitAngles.Y, heading);
        // Small movements turn the camera more slowly: at 90 degrees a second and a frame of 0.016
        // s, a step of 0.05 allows 0.225 degrees instead of 1.44.
        var change = rotationSpeed * MathF.Min(Time.UnscaledDelta, movement.LengthSquared());

        // Ease off when nearly behind the focus, and when it comes straight at the camera.
        var angle = MathF.Abs(turn);
        if (angle < alignSmoothRange)
            change *= angle / alignSmoothRange;
        else if (180 - angle < alignSmoothRange)
            change *= (180 - angle) / alignSmoothRange;
        // The goal is yaw plus turn, not the heading itself, so that the turn goes the short way:
        // from 350 to a heading of 10 it aims for 370, which OnLateFrame wraps.
        _orbitAngles.Y = Scalar.MoveTowards(_orbitAngles.Y, _orbitAngles.Y + turn, change);
        return true;
    }
}
