using Rimshot.Game.Hosting;
using SDL;
using static SDL.SDL3;

namespace Rimshot.Desktop;

/// <summary>Tells the player why the game cannot run here: on the error output, in the data folder's log, and in a message box.</summary>
internal static unsafe class Refusal
{
    /// <param name="dataFolder">The folder whose log is told as well, if it has one already; null when it is not known.</param>
    public static void Report(string reason, string? dataFolder)
    {
        var line = reason.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);
        if (dataFolder is not null)
            AddToLog(Path.Combine(dataFolder, DataFolder.LogFile), line);
        if (ShowsABox)
            Show(line);
    }

    // The player may have nothing but the screen to read the reason on: a package opened from the desktop on Windows or macOS has no
    // console, and its error output goes nowhere. On Linux the box goes only to a terminal, beside the line; the output that a script or a
    // test takes is read there, and it would have a box to close.
    private static bool ShowsABox => DesktopSystem.Current != DesktopSystem.Linux || !Console.IsErrorRedirected;

    /// <summary>A start that ends here leaves the folder as it was, so the line goes only to a log that the game has kept before.</summary>
    private static void AddToLog(string log, string line)
    {
        try
        {
            if (File.Exists(log))
                File.AppendAllText(log, $"{DateTime.UtcNow:u} {LogLevel.Error,-7} Rimshot cannot start: {line}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The error output has the reason; a folder that cannot be written may well be why the game stops.
        }
    }

    // Without a display the box fails, and the reason is on the error output and in the log already.
    private static void Show(string line) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Rimshot cannot start", line, null);
}
