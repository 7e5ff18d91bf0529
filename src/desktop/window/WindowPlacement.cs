using Rimshot.Desktop.Gpu;

namespace Rimshot.Desktop.Window;

/// <summary>Where the player's window opens, in the desktop's units from the top left: in portrait, as large as the desktop allows.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>Below this the smallest lettering is hard to read, so the window is not shrunk further unless the desktop is smaller.</summary>
    public const int SmallestHeight = 480;

    // The usable area still holds the window's own title bar and frame, so it is not filled to the edge.
    private const float ShareOfDisplay = 0.9f;

    /// <summary>How small the player may make the window: never taller than it opened, or it could not be seen whole.</summary>
    public int MinimumHeight => Math.Min(SmallestHeight, Height);

    public int MinimumWidth => (int)MathF.Round(MinimumHeight * Screen.Aspect);

    /// <summary>The largest window of the game's shape that fits the usable area with room to spare, in the middle of it.</summary>
    public static WindowPlacement Within(int left, int top, int width, int height)
    {
        var size = PixelRect.Fit((int)(width * ShareOfDisplay), (int)(height * ShareOfDisplay));
        return new WindowPlacement(left + (width - size.Width) / 2, top + (height - size.Height) / 2, size.Width, size.Height);
    }
}
