namespace Rimshot.Game.Match.Input;

/// <summary>Walks a body where the joystick points, for as long as the joystick is held.</summary>
/// <param name="speedFactor">From the joystick's distance factor to a share of <paramref name="speed"/>.</param>
public sealed class JoystickMovement(JoystickControl joystickControl, Body body, Curve speedFactor, float speed = 2) : Component
{
    private const float TurnPerStep = 0.2f;

    public void SetMovementEnabled(bool isEnabled) => Enabled = isEnabled;

    protected override void OnCreate()
    {
        SetMovementEnabled(false);
        joystickControl.MouseTapEvent += _ => SetMovementEnabled(true);
        joystickControl.MouseReleaseEvent += _ =>
        {
            SetMovementEnabled(false);
            body.Velocity = Vector3.Zero;
        };
    }

    protected override void OnPhysicsStep()
    {
        var direction = joystickControl.Direction;
        if (joystickControl.HasMoved)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Look(direction), TurnPerStep);

        var targetSpeed = MathF.Max(0, speedFactor.Evaluate(joystickControl.DistanceFactor) * speed);
        body.Velocity = (direction * targetSpeed) with { Y = body.Velocity.Y };
    }
}
