namespace Rimshot.Game.Match.Input;

/// <summary>
/// Reports the mouse or the first finger, at most one event a frame. A click shorter than a frame takes two. A press on a button is
/// the button's alone, and nothing of it is reported.
/// </summary>
public sealed class MouseInputController(bool isInputEnabled = false) : AbstractInputController(isInputEnabled)
{
    private SceneCamera? _camera;
    private bool _isPressOnControl;

    public override void Reset() => IsInputEnabled = false;

    public void ForcedRelease() => OnRelease(GetMouseWorldPosition());

    /// <summary>Where the pointer is now, in camera space.</summary>
    public Vector3 GetMouseWorldPosition() => ConvertMousePositionToCameraSpace(Pointer.Position.WithZ());

    /// <summary>The point of the play plane under a screen point, seen from the camera: so drags are measured in world units.</summary>
    public Vector3 ConvertMousePositionToCameraSpace(Vector3 screenPoint)
    {
        if (!_camera.Exists())
            return Vector3.Zero;
        var world = _camera.ScreenToWorld(screenPoint.XY, -_camera.Transform.Position.Z);
        return _camera.Transform.InverseTransformPoint(world);
    }

    protected override void OnCreate() => _camera = SceneCamera.Main;

    protected override void OnFrame()
    {
        if (!IsInputEnabled)
            return;
        if (Pointer.WentDown)
            _isPressOnControl = Ui.IsOverControl(Pointer.Position);
        if (_isPressOnControl)
            return;
        if (Pointer.WentDown)
            OnTap(GetMouseWorldPosition());
        else if (Pointer.IsHeld)
            OnMove(GetMouseWorldPosition());
        else if (Pointer.WentUp)
            OnRelease(GetMouseWorldPosition());
    }
}
