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

    /// <summary>Takes over <paramref name="folder"/> and asks for the loader scene, which the first tick loads.</summary>
    public RunningGame(DataFolder folder, IDevice device, int seed, IReadOnlyDictionary<string, bool>? switches = null)
    {
        _folder = folder;
        _log = new BoundedFile(folder.PathOf(DataFolder.LogFile), Megabyte);
        _analytics = new BoundedFile(folder.PathOf(DataFolder.AnalyticsFile), 8 * Megabyte);

        Launch = new Launch(new LaunchOptions(device)
        {
            Scenes = SceneCatalogue.All,
            PreferencesFile = folder.PathOf(DataFolder.PreferencesFile),
            Seed = seed,
            Switches = switches ?? new Dictionary<string, bool>(),
        });
        Launch.Logged += entry => _log.WriteLine($"{device.UtcNow:u} {entry.Level,-7} {entry.Text}");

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
}
