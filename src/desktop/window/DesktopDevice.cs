using Rimshot.Services.Settings;
using static SDL.SDL3;

namespace Rimshot.Desktop.Window;

/// <summary>The real machine, which is online when the settings say so.</summary>
internal sealed class DesktopDevice(Reachability reachability) : IDevice
{
    private const int MillisecondsBetweenNetworkChecks = 2000;

    private readonly Queue<string> _screenshots = [];
    private long _nextNetworkCheck;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    /// <summary>Asking the system is slow and the game may ask every frame, so an answer is kept for a moment.</summary>
    public bool IsOnline
    {
        get
        {
            if (Environment.TickCount64 < _nextNetworkCheck)
                return field;
            _nextNetworkCheck = Environment.TickCount64 + MillisecondsBetweenNetworkChecks;
            return field = reachability.IsOnline();
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void SaveScreenshot(string path) => _screenshots.Enqueue(path);

    /// <summary>Saves the frame just drawn to the files that the game has asked for.</summary>
    public void SaveScreenshots(GameView view)
    {
        while (_screenshots.TryDequeue(out var path))
        {
            try
            {
                view.SavePng(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The screenshot {path} was not saved: {exception.Message}");
            }
        }
    }
}
