using System.Text.RegularExpressions;
using Rimshot.Game.Hosting;
using Rimshot.Game.Match.Settings;
using Rimshot.Playtesting.Driver.Reports;
using Rimshot.Services.Analytics;

namespace Rimshot.Playtesting.Driver;

// What can be seen of the game: its screen, its files and its speed.
public sealed partial class Playtest
{
    /// <summary>The engine log of every launch so far.</summary>
    public List<LogEntry> Logs { get; } = [];

    /// <summary>The preferences that have reached the disk.</summary>
    public IReadOnlyDictionary<string, object> Saved => SavedPreferences.Parse(ReadFile(DataFolder.PreferencesFile) ?? "{}");

    /// <summary>Every call to an analytics or publisher stand-in so far, oldest first.</summary>
    public List<JournalEntry> Analytics =>
        [.. (ReadFile(DataFolder.AnalyticsFile) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(JournalEntry.Parse)];

    public Sight Look() =>
        IsRunning ? new Sight(Scenes(), Popups(), Ui.VisibleTexts(), Controls(), Time.Scale, WorldInPlay()) : Sight.Nothing;

    /// <summary>Whether that scene is loaded, a popup of that type is shown, or a visible text holds those whole words.</summary>
    public bool Sees(string name) => IsRunning
        && (Scenes().Concat(Popups()).Contains(name, StringComparer.OrdinalIgnoreCase)
            || Ui.VisibleTexts().Exists(text => Reads(text, name)));

    /// <summary>Runs frames until the game <see cref="Sees"/> that name, or a control of that name can be hit.</summary>
    public void Until(string name, float seconds = 30) =>
        Until(() => Sees(name) || Controls().Exists(control => control.IsCalled(name)), seconds, $"\"{name}\"");

    /// <summary>How many lines of the log hold that text.</summary>
    public int CountLogs(string text) => Logs.Count(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>About the frames since the last call.</summary>
    public FrameStats Stats() => _meter.Take(IsRunning ? Stage.ObjectCount : 0);

    /// <summary>A file of the data folder; null when there is none.</summary>
    public string? ReadFile(string name)
    {
        // The game writes its preferences on a thread of its own, a moment after it saves.
        _game?.Launch.Preferences.Settle();
        var path = Path.Combine(Folder, name);
        if (!File.Exists(path))
            return null;
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void WriteFile(string name, string text)
    {
        _game?.Launch.Preferences.Settle();
        File.WriteAllText(Path.Combine(Folder, name), text);
    }

    internal List<SeenControl> Controls() => IsRunning ? Ui.ReachableControls().ConvertAll(control => new SeenControl(control)) : [];

    private static List<string> Scenes() => [.. Stage.Scenes.Select(scene => scene.Name)];

    private static List<string> Popups() =>
    [
        .. Stage.FindAll<AbstractPopup>(includeInactive: true).Where(IsOnShow).Select(popup => popup.GetType().Name),
        .. Stage.FindAll<SettingsPopup>().Select(popup => nameof(SettingsPopup)),
    ];

    // The main menu stays open under a mini game, which has only put it out of sight.
    private static bool IsOnShow(AbstractPopup popup) => popup.IsShown && (!IsInMiniGame || popup.SceneObject.IsActiveInHierarchy);

    private static bool Reads(string text, string words) => Regex.IsMatch(
        text.ReplaceLineEndings(" "), $@"(?<!\w){Regex.Escape(words)}(?!\w)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
