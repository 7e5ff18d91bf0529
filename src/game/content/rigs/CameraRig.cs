using Rimshot.Game.Match.Camera;

namespace Rimshot.Game.Content.Rigs;

/// <summary>A dormant match camera. Follower, aspect scaler and shake each write a pose, so they are three nested objects.</summary>
public sealed class CameraRig
{
    public const float Distance = 30;
    public const float Height = 0.5f;

    /// <summary>How many units across it sees of the play plane.</summary>
    public const float ViewWidth = 15.5f;

    private static readonly Vector3 ZoomOffset = new(0, 1.2f, -17);
    private static readonly Vector3 DeadZone = new(4, 7, 2);

    public CameraRig()
    {
        var fieldOfView = float.RadiansToDegrees(2 * MathF.Atan(ViewWidth / Screen.Aspect / 2 / Distance));
        Root = new SceneObject("Camera Follower", new(0, Height, -Distance));
        Scaler = Root.AddChild("Camera Aspect").Add(new CameraAspectRatioScaler(Screen.Size, Vector3.Forward * Distance));
        Shake = Scaler.SceneObject.AddChild("Camera").Add(new ShakeableTransform(ignoreTimeScale: true));
        Camera = Shake.SceneObject.Add(new SceneCamera(fieldOfView));
    }

    /// <summary>It stands still on the standard court until it is told to <see cref="Follow"/>.</summary>
    public SceneObject Root { get; }

    public CameraAspectRatioScaler Scaler { get; }

    public ShakeableTransform Shake { get; }

    public SceneCamera Camera { get; }

    /// <summary>
    /// Trails <paramref name="target"/> once it leaves the middle of the view, and never shows more than <paramref name="world"/>.
    /// </summary>
    /// <param name="levelManager">Each level that it loads is entered with a glide from below.</param>
    public SimpleCameraFollower Follow(Transform target, IBoundsProvider world, AbstractLevelManager? levelManager = null)
    {
        var view = Root.Add(new CameraBounds(Camera, zDistance: Distance));
        Root.With(new CameraDeadZoneHandler(DeadZone, takeCameraZ: true), new CameraPositionModifierInBounds(world, view));
        return Root.Add(new SimpleCameraFollower(target, new FollowSettings { Offset = Vector3.Back * Distance }, Scaler, levelManager));
    }

    /// <summary>
    /// Adds the close-up of <paramref name="target"/>, which a following camera moves to when the zoom's factor is raised.
    /// </summary>
    public CameraZoomToOtherTransform AddZoom(Transform target) => Root.Add(new CameraZoomToOtherTransform(target, ZoomOffset));

    /// <summary>Measures the world again, after it has changed its size.</summary>
    public void Refit() => Root.Get<CameraPositionModifierInBounds>()?.UpdateBounds();
}
