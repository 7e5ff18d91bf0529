namespace Rimshot.Game.Match.Camera;

/// <summary>A box in front of the camera within which its target can move without being followed.</summary>
public sealed class CameraDeadZoneHandler(Vector3 size, bool takeCameraZ = false, float zFocusPoint = 15) : Component, IGizmo
{
    private float _zFocusPoint = zFocusPoint;
    private Bounds _deadZoneBounds = new(Vector3.Zero, size);

    public void UpdateBoundsCenter()
    {
        if (takeCameraZ && SceneCamera.Main is { } camera)
            _zFocusPoint = -camera.Transform.Position.Z;
        _deadZoneBounds = _deadZoneBounds with { Center = Transform.Position + Vector3.Forward * _zFocusPoint };
    }

    public void DrawGizmo(GizmoPen pen) => pen.DrawBounds(_deadZoneBounds, GizmoPen.Green);

    /// <summary>The box's centre, moved by as far as <paramref name="position"/> lies outside the box.</summary>
    public Vector3 Modify(Vector3 position)
    {
        UpdateBoundsCenter();
        return _deadZoneBounds.Center + (position - _deadZoneBounds.ClosestPoint(position));
    }
}
