namespace Rimshot.Engine;

/// <summary>A device whose clock and connection are set by hand.</summary>
public sealed class SimulatedDevice : IDevice
{
    public DateTime UtcNow { get; set; } = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; set; } = "";

    /// <summary>The files that the game has asked to have its picture saved to.</summary>
    public List<string> Screenshots { get; } = [];

    public void SaveScreenshot(string path) => Screenshots.Add(path);
}
