namespace Rimshot.Game.Match.Camera;

/// <summary>Moves the camera along its own axes, so that a screen of any shape frames the same play area.</summary>
public sealed class CameraAspectRatioScaler(Vector2 referenceResolution, Vector3? zoomFactor = null, bool alwaysUpdate = false) : Component
{
    private readonly Vector3 _zoomFactor = zoomFactor ?? Vector3.One;
    private SceneCamera? _camera;
    private Vector3 _originPosition;

    /// <summary>Above 1 on a screen narrower than the reference.</summary>
    public float ChangeFactor()
    {
        if (!_camera.Exists())
            _camera = SceneCamera.Main;
        return _camera is null ? 1 : referenceResolution.X / referenceResolution.Y / _camera.Aspect;
    }

    public void FitAspectRatio()
    {
        if (referenceResolution.X != 0 && referenceResolution.Y != 0)
            Transform.LocalPosition = _originPosition + Transform.Rotation.Rotate(_zoomFactor) * (1 - ChangeFactor());
    }

    protected override void OnCreate()
    {
        _originPosition = Transform.LocalPosition;
        FitAspectRatio();
    }

    protected override void OnFrame()
    {
        if (alwaysUpdate)
            FitAspectRatio();
    }
}
