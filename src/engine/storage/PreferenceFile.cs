using System.Text.Json;

namespace Rimshot.Engine.Storage;

/// <summary>The preferences on disk: a file that is only ever replaced whole, and a spare copy for the day it cannot be read.</summary>
internal sealed class PreferenceFile(string path, Action<LogEntry>? log)
{
    private readonly string _sparePath = path + ".bak";
    private readonly string _draftPath = path + ".tmp";
    private readonly PreferenceJson _json = new();

    // Unreadable files that could not be moved yet. Nothing is written while there is one.
    private readonly List<string> _toSetAside = [];

    public Dictionary<string, object> Read()
    {
        // No file is a new player, or one who deleted it to start again: the spare must not bring the old game back.
        if (!Path.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var spare = File.Exists(_sparePath) ? TryRead(_sparePath) : null;
        Try("set aside", SetAsideUnreadable);
        if (spare is null)
            return [];
        log?.Invoke(new LogEntry(LogLevel.Warning, "Using the last good copy of the preferences."));
        TryWrite(spare);
        return spare;
    }

    public bool TryWrite(Dictionary<string, object> values) => Try("written", () =>
    {
        SetAsideUnreadable();
        var bytes = _json.Write(values);

        // The rename is what a killed process cannot tear. Waiting for the disk as well would stall a frame for every coin.
        File.WriteAllBytes(_draftPath, bytes);
        File.Move(_draftPath, path, overwrite: true);

        // In place, which is cheaper: while the spare is half written, the file itself is whole.
        using var spare = File.OpenHandle(_sparePath, FileMode.OpenOrCreate, FileAccess.Write);
        RandomAccess.Write(spare, bytes, 0);
        RandomAccess.SetLength(spare, bytes.Length);
    });

    private Dictionary<string, object>? TryRead(string file)
    {
        Dictionary<string, object>? values = null;
        if (!Try("read", () => values = PreferenceJson.Read(File.ReadAllText(file))))
            _toSetAside.Add(file);
        return values;
    }

    private void SetAsideUnreadable()
    {
        while (_toSetAside is [var file, ..])
        {
            if (Path.Exists(file))
            {
                var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.unreadable-{n}").First(name => !Path.Exists(name));
                Directory.Move(file, aside); // Unlike File.Move, it also takes a folder that stands in the file's place.
                log?.Invoke(new LogEntry(LogLevel.Warning, $"The unreadable preferences were set aside as {aside}."));
            }

            _toSetAside.RemoveAt(0);
        }
    }

    private bool Try(string done, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            log?.Invoke(new LogEntry(LogLevel.Error, $"The preferences could not be {done}: {exception.Message}"));
            return false;
        }
    }
}
