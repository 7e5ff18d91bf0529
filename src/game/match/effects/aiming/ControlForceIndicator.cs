namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>The arrow on the player's character: shown from tap to release, turned to the aim and stretched by the drag.</summary>
public sealed class ControlForceIndicator(AbstractJoystickControl joystickControl, ArrowRenderer arrowRenderer, Transform viewTransform)
    : AimingAid
{
    private readonly float _minimalLength = arrowRenderer.Size.Y;

    public Vector2 Size => arrowRenderer.Size;

    public Vector3 Direction => viewTransform.Up;

    public float Distance => joystickControl.Distance;

    public override void EnableView(bool isEnabled) => arrowRenderer.Enabled = isEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        joystickControl.MouseTapEvent += _ => EnableView(true);
        joystickControl.MouseReleaseEvent += _ => EnableView(false);
    }

    protected override void OnFrame()
    {
        if (!joystickControl.HasMoved)
            return;

        // About z alone, so that the arrow's face stays to the camera even when it points straight down.
        var angle = Vector3.Up.SignedAngleTo(joystickControl.Direction, Vector3.Forward);
        viewTransform.Rotation = Quaternion.AngleAxis(angle, Vector3.Forward);
        arrowRenderer.Size = Size with { Y = _minimalLength + Distance };
    }
}
