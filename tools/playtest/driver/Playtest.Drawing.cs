using Rimshot.Desktop;

namespace Rimshot.Playtesting.Driver;

// Pictures, drawn by the desktop renderer. Nothing here touches a display until a picture is asked for.
public sealed partial class Playtest
{
    private GameView? _view;

    /// <summary>Whether every frame is drawn in a window.</summary>
    public bool HasWindow { get; set; }

    /// <summary>Whether the window opens as the player's does, sized for the display, rather than at 540 × 960.</summary>
    public bool HasPlayersWindow { get; set; }

    private GameView View => _view ??= HasWindow && HasPlayersWindow ? GameView.LikePlayers() : new GameView(HasWindow);

    /// <summary>Saves the frame as a PNG. Needs a display.</summary>
    public void Shot(string path)
    {
        if (!IsRunning)
            throw Failure("no game is running");
        View.SavePng(path);
        ThrowIfEscaped();
    }

    private void DrawInWindow()
    {
        if (HasWindow)
            View.Draw();
    }

    private void CloseWindow()
    {
        _view?.Dispose();
        _view = null;
    }
}
