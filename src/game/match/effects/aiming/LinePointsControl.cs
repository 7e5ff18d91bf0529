namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>Puts the two ends of the drag line where the pointer went down and where it is now. They belong under the camera.</summary>
public sealed class LinePointsControl(JoystickControl joystickControl, Transform pointA, Transform pointB, Transform drawingLineView)
    : AimingAid
{
    public static void ChangeTransformLocalPosition(Transform transform, Vector3 position) => transform.LocalPosition = position;

    public override void EnableView(bool isEnabled)
    {
        pointA.SceneObject.SetActive(isEnabled);
        pointB.SceneObject.SetActive(isEnabled);
        drawingLineView.SceneObject.SetActive(isEnabled);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        joystickControl.MouseTapEvent += position => Collapse(position, isShown: true);
        joystickControl.MouseMoveEvent += position => ChangeTransformLocalPosition(pointB, position);
        joystickControl.MouseReleaseEvent += position => Collapse(position, isShown: false);
    }

    private void Collapse(Vector3 position, bool isShown)
    {
        pointA.LocalPosition = pointB.LocalPosition = position;
        EnableView(isShown);
    }
}
