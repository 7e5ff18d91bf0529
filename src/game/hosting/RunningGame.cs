using Rimshot.Game.Content.Scenes;
using Rimshot.Game.Content.Screens.House;
using Rimshot.Game.Framework.Startup;

namespace Rimshot.Game.Hosting;

/// <summary>The whole game, started on a data folder. Whoever made it feeds <see cref="Launch"/> with input and ticks.</summary>
public sealed class RunningGame : IDisposable
{
    private const int Megabyte = 1 << 20;

    private readonly DataFolder _folder;
    private readonly BoundedFile _log;
    private readonly BoundedFile _analytics;
    private readonly IDevice _device;
    private char[] _logLine = new char[256];

    /// <summary>Takes over <paramref name="folder"/> and asks for the loader scene, which the first tick loads.</summary>
    public RunningGame(DataFolder folder, IDevice device, int seed, IReadOnlyDictionary<string, bool>? switches = null)
    {
        (_folder, _device) = (folder, device);
        _log = new BoundedFile(folder.PathOf(DataFolder.LogFile), Megabyte);
        _analytics = new BoundedFile(folder.PathOf(DataFolder.AnalyticsFile), 8 * Megabyte);

        Launch = new Launch(new LaunchOptions(device)
        {
            Scenes = SceneCatalogue.All,
            PreferencesFile = folder.PathOf(DataFolder.PreferencesFile),
            Seed = seed,
            Switches = switches ?? new Dictionary<string, bool>(),
        });
        Launch.Logged += WriteLog;

        Services = new LocalServices(folder.Settings, new HouseCards(), () => folder.Read(DataFolder.ConfigurationFile));
        Services.Journal.Recorded += entry => _analytics.WriteLine(entry.ToJson());
        Platform.StandIns = Services;

        GameEncryptionKeyInitializer.Initialize();
        Stage.Load(SceneCatalogue.Loader);
    }

    public Launch Launch { get; }

    public LocalServices Services { get; }

    /// <summary>Ends the game as closing the window does: every quit, disable and destroy step, then a flush.</summary>
    public void Quit()
    {
        Launch.Quit();
        Dispose();
    }

    /// <summary>Drops the game as a killed process would, and frees its folder.</summary>
    public void Dispose()
    {
        Launch.Dispose();
        _log.Dispose();
        _analytics.Dispose();
        _folder.Dispose();
    }

    /// <summary>Formats the line in place: the log has lines in play, such as an advert's failed load, and a frame must not allocate.</summary>
    private void WriteLog(LogEntry entry)
    {
        int length;
        while (!TryFormat(_logLine, entry, out length))
            _logLine = new char[2 * _logLine.Length];
        _log.WriteLine(_logLine.AsSpan(0, length));
    }

    // The time is formatted on its own, since an interpolated one allocates.
    private bool TryFormat(Span<char> line, LogEntry entry, out int length)
    {
        length = 0;
        if (!_device.UtcNow.TryFormat(line, out var time, "u") || !line[time..].TryWrite($" {entry.Level,-7} {entry.Text}", out var rest))
            return false;
        length = time + rest;
        return true;
    }
}
