/*
 * Listens to the pointer controller and raises its three events again with a single number in
 * place of the camera-space point. The position can also be asked for between events, which
 * SlideMovement does on its physics steps.
 */
namespace Rimshot.Game.Match.Input;

/// <summary>Turns the pointer into a position along one axis of the screen.</summary>
public sealed class SlideControl(MouseInputController inputController, float sensitivity = 1, bool isHorizontalSlide = true) : Component
{
    public event Action<float>? MouseTapEvent;

    public event Action<float>? MouseMoveEvent;

    public event Action<float>? MouseReleaseEvent;

    public float GetCurrentSlidePosition() => ToSlidePosition(inputController.GetMouseWorldPosition());

    /// <summary>
    /// With a sensitivity of 2, the point (0.5, -1) gives 1 on a horizontal slide and -2 on a
    /// vertical one.
    /// </summary>
    public float ToSlidePosition(Vector3 cameraSpacePoint) => sensitivity * (isHorizontalSlide ? cameraSpacePoint.X : cameraSpacePoint.Y);

    protected override void OnCreate()
    {
        inputController.MouseTapEvent += position => MouseTapEvent?.Invoke(ToSlidePosition(position));
        inputController.MouseMoveEvent += position => MouseMoveEvent?.Invoke(ToSlidePosition(position));
        inputController.MouseReleaseEvent += position => MouseReleaseEvent?.Invoke(ToSlidePosition(position));
    }
}
