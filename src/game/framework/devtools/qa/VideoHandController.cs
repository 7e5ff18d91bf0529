namespace Rimshot.Game.Framework.DevTools.Qa;

/// <summary>A hand that follows the pointer and dips as it presses, to stand in for the player's finger in recorded videos.</summary>
/// <param name="zDistance">How far in front of the camera the hand moves.</param>
public sealed class VideoHandController(
    AbstractInputController inputController,
    Transform view,
    float tapAngle = 30,
    float tapAngleAnimationDuration = 0.2f,
    float smoothTime = 0.2f,
    float zDistance = 5) : Component
{
    private Vector3 _moveVelocity;

    public void MouseTap() => Tilt(tapAngle);

    public void MouseRelease() => Tilt(0);

    protected override void OnCreate()
    {
        inputController.MouseTapEvent += OnMouseTap;
        inputController.MouseReleaseEvent += OnMouseRelease;
    }

    protected override void OnFrame() => MouseMove();

    protected override void OnDestroy()
    {
        inputController.MouseTapEvent -= OnMouseTap;
        inputController.MouseReleaseEvent -= OnMouseRelease;
    }

    private void MouseMove()
    {
        if (SceneCamera.Main?.ScreenToWorld(Pointer.Position, zDistance) is { } target)
            Transform.Position = Transform.Position.SpringTowards(target, ref _moveVelocity, smoothTime, Time.Delta, float.MaxValue);
    }

    private void OnMouseTap(Vector3 position) => MouseTap();

    private void OnMouseRelease(Vector3 position) => MouseRelease();

    private void Tilt(float degrees) => view.TurnTo(Quaternion.Euler(degrees, 0, 0), tapAngleAnimationDuration);
}
