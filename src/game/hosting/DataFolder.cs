using System.Text.Json;
using Rimshot.Services.Settings;

namespace Rimshot.Game.Hosting;

/// <summary>The folder that holds a player's files, claimed by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesFile = "preferences.json";
    public const string SettingsFile = "settings.json";
    public const string ConfigurationFile = "config.json";
    public const string AnalyticsFile = "analytics.jsonl";
    public const string LogFile = "game.log";

    private readonly string _path;
    private readonly FileStream _claim;

    /// <summary>Reads the settings and claims the folder, creating it if need be.</summary>
    /// <exception cref="SurroundingsException">The settings are unreadable, or the folder is not writable or in use.</exception>
    public DataFolder(string path)
    {
        _path = path;
        Settings = ReadSettings();
        CheckWritable();
        _claim = Claim();
    }

    public static string DefaultPath =>
        DefaultPathOn(DesktopSystem.Current, folder => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify));

    /// <summary>
    /// The system's usual place for an application's own files: the roaming application data on Windows, Application Support on macOS
    /// (where .NET's application data would be a Unix configuration folder), and the configuration folder on Linux.
    /// </summary>
    public static string DefaultPathOn(DesktopSystem system, Func<Environment.SpecialFolder, string> folderOf) => system switch
    {
        DesktopSystem.MacOS => Path.Combine(folderOf(Environment.SpecialFolder.UserProfile), "Library", "Application Support", "Rimshot"),
        _ => Path.Combine(folderOf(Environment.SpecialFolder.ApplicationData), "Rimshot"),
    };

    public GameSettings Settings { get; }

    public string PathOf(string file) => Path.Combine(_path, file);

    /// <summary>The text of an optional file; null when there is none.</summary>
    public string? Read(string file) => Path.Exists(PathOf(file)) ? File.ReadAllText(PathOf(file)) : null;

    public void Dispose() => _claim.Dispose();

    private GameSettings ReadSettings()
    {
        try
        {
            return Read(SettingsFile) is { } json ? GameSettings.Parse(json) : new GameSettings();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new SurroundingsException($"Cannot read {PathOf(SettingsFile)}: {error.Message}");
        }
    }

    private void CheckWritable()
    {
        try
        {
            Directory.CreateDirectory(_path);
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw NotWritable(error);
        }
    }

    // The system lifts the lock when the process ends, however it ends, so the file that stays behind means nothing.
    private FileStream Claim()
    {
        try
        {
            return new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new SurroundingsException($"Another copy of Rimshot is already running on the data folder {_path}");
        }
        catch (UnauthorizedAccessException error)
        {
            throw NotWritable(error);
        }
    }

    private SurroundingsException NotWritable(Exception error) => new($"Cannot write to the data folder {_path}: {error.Message}");
}
