namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>Draws the ball in the hands back against the aim, like a sling, and flicks it forward on the throw.</summary>
/// <param name="maxRadius">How far the ball may move from its rest point.</param>
public sealed class HandBallController(
    Transform ballView,
    AbstractJoystickControl joystickControl,
    float maxRadius,
    bool rotateBallToThrowDirection = false,
    float followFactor = 0.1f) : Component, IGizmo
{
    public bool ShouldFollowPosition { get; set; } = true;

    public void ThrowBall() => ballView.LocalPosition = joystickControl.Direction * maxRadius;

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Yellow;
        pen.WireSphere(Transform.Position, maxRadius);
    }

    protected override void OnFrame()
    {
        if (!ShouldFollowPosition)
            return;
        var aim = joystickControl.HasMoved ? joystickControl.Direction : Vector3.Zero;
        ballView.LocalPosition = Vector3.Lerp(ballView.LocalPosition, -aim * maxRadius, Scalar.Clamp01(followFactor));
        if (rotateBallToThrowDirection)
            ballView.Rotation = Quaternion.AngleAxis(Vector3.Up.SignedAngleTo(aim, Vector3.Forward), Vector3.Forward);
    }
}
