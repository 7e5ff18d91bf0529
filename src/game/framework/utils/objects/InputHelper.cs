namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Where the pointer points in the world.</summary>
public static class InputHelper
{
    /// <summary>The point under the pointer on the level plane at the height of <paramref name="plane"/>.</summary>
    public static Vector3 GetPlaneYIntersection(SceneCamera camera, Transform plane)
    {
        var ray = camera.RayThrough(Pointer.Position);
        return ray.At((plane.Position.Y - ray.Origin.Y) / ray.Direction.Y);
    }
}
