namespace Rimshot.Engine;

/// <summary>The machine that the game runs on: the real one, or one that a script controls.</summary>
public interface IDevice
{
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Saves the next drawn frame as a PNG file.</summary>
    void SaveScreenshot(string path);
}
