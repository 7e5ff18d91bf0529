/*
 * Keeps a thin box at a given depth along world forward from this object, sized to what the camera
 * shows there. It is recomputed only on request and on the first frame.
 */
namespace Rimshot.Game.Match.Camera;

/// <summary>The rectangle that a camera sees at some depth.</summary>
public sealed class CameraBounds(SceneCamera camera, bool takeCameraZ = false, float zDistance = 0) : Component, IBoundsProvider, IGizmo
{
    private float _zDistance = zDistance;

    public Bounds Bounds { get; private set; }

    public void UpdateBounds()
    {
        // A camera at z = -10 gives a depth of 10.
        if (takeCameraZ)
            _zDistance = -camera.Transform.Position.Z;
        Bounds = new Bounds(Transform.Position + Vector3.Forward * _zDistance, camera.VisibleSize(_zDistance).WithZ(0.1f));
    }

    public void DrawGizmo(GizmoPen pen) => pen.DrawBounds(Bounds, GizmoPen.Blue);

    protected override void OnFirstFrame() => UpdateBounds();
}
