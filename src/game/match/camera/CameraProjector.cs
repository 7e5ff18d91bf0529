namespace Rimshot.Game.Match.Camera;

/// <summary>The scene's way to its camera, for turning screen points into world points.</summary>
public sealed class CameraProjector(SceneCamera camera) : Singleton<CameraProjector>
{
    public Transform CameraTransform => camera.Transform;

    /// <summary>The world point under a screen point, <paramref name="distance"/> in front of the camera.</summary>
    public Vector3 ConvertMousePositionToCameraSpace(Vector3 mousePositionInScreenSpace, float distance) =>
        camera.ScreenToWorld(mousePositionInScreenSpace.XY, distance);
}
