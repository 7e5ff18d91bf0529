using System.Runtime.InteropServices;

namespace Rimshot.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>This frame's key presses and typed text, in order.</summary>
    public static ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(Launch.Current.Input.Strokes);

    /// <summary>-1 to 1, from the left and right arrows.</summary>
    public static float HorizontalAxis => (IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0);

    /// <summary>-1 to 1, from the down and up arrows.</summary>
    public static float VerticalAxis => (IsHeld(Key.Up) ? 1 : 0) - (IsHeld(Key.Down) ? 1 : 0);

    public static bool IsHeld(Key key) => Launch.Current.Input.IsKeyHeld(key);

    public static bool WentDown(Key key) => Strokes.Contains(new Keystroke(key, ""));
}
