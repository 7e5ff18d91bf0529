namespace Rimshot.Engine.Input;

/// <summary>The mouse or finger in this frame.</summary>
public static class Pointer
{
    /// <summary>In <see cref="Screen"/> units, from the bottom left.</summary>
    public static Vector2 Position => Launch.Current.Input.Position;

    public static bool WentDown => Launch.Current.Input.WentDown;

    /// <summary>True from the frame of the press until the frame before the release.</summary>
    public static bool IsHeld => Launch.Current.Input.IsHeld;

    public static bool WentUp => Launch.Current.Input.WentUp;
}
