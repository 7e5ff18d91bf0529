using System.Text.Json;

namespace Rimshot.Engine.Storage;

/// <summary>
/// The preferences on disk: a file that is only ever replaced whole, and a spare copy for the day it cannot be read. Writing takes
/// a thread of its own, so that a save never holds up a frame: a player collecting coins saves with each one.
/// </summary>
internal sealed class PreferenceFile(string path, Action<LogEntry>? log)
{
    private readonly string _sparePath = path + ".bak";
    private readonly string _draftPath = path + ".tmp";
    private readonly PreferenceJson _json = new();

    // Unreadable files that could not be moved yet. Nothing is written while there is one.
    private readonly List<string> _toSetAside = [];

    // What the writer shares with the game's thread.
    private readonly object _gate = new();
    private readonly Queue<LogEntry> _troubles = [];
    private byte[]? _next;
    private bool _isWriting;
    private bool _hasFailed;

    /// <summary>Whether the last write failed, so that the values are still to be written.</summary>
    public bool HasFailed
    {
        get
        {
            lock (_gate)
                return _hasFailed;
        }
    }

    public Dictionary<string, object> Read()
    {
        // No file is a new player, or one who deleted it to start again: the spare must not bring the old game back.
        if (!Path.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        var spare = File.Exists(_sparePath) ? TryRead(_sparePath) : null;
        Try("set aside", SetAsideUnreadable);
        if (spare is not null)
        {
            Note(LogLevel.Warning, "Using the last good copy of the preferences.");
            TryWrite(_json.Write(spare).ToArray());
        }

        ReportTroubles();
        return spare ?? [];
    }

    /// <summary>
    /// Takes the values as they are now and has them written soon after. Of several that wait for the writer, only the newest is
    /// written. Troubles that the writer met since the last call are logged.
    /// </summary>
    public void Write(Dictionary<string, object> values)
    {
        ReportTroubles();
        var bytes = _json.Write(values).ToArray();
        lock (_gate)
        {
            (_next, _hasFailed) = (bytes, false);
            if (_isWriting)
                return;
            _isWriting = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(static file => file.WriteWaiting(), this, preferLocal: false);
    }

    /// <summary>Waits until the file holds what was last given to <see cref="Write"/>, or failed to, and logs any trouble.</summary>
    public void Settle()
    {
        lock (_gate)
        {
            while (_isWriting)
                Monitor.Wait(_gate);
        }

        ReportTroubles();
    }

    private void WriteWaiting()
    {
        while (true)
        {
            byte[] bytes;
            lock (_gate)
            {
                if (_next is null)
                {
                    _isWriting = false;
                    Monitor.PulseAll(_gate);
                    return;
                }

                (bytes, _next) = (_next, null);
            }

            bool isWritten;
            try
            {
                isWritten = TryWrite(bytes);
            }
            catch (Exception exception)
            {
                // Nothing above this thread would hear of it, and the game would wait for the writer for ever.
                Note(LogLevel.Error, $"The preferences could not be written: {exception.Message}");
                isWritten = false;
            }

            lock (_gate)
                _hasFailed = !isWritten && _next is null;
        }
    }

    private bool TryWrite(byte[] bytes) => Try("written", () =>
    {
        SetAsideUnreadable();

        // The rename is what a killed process cannot tear. Waiting for the disk as well would only keep the writer longer.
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
                Note(LogLevel.Warning, $"The unreadable preferences were set aside as {aside}.");
            }

            _toSetAside.RemoveAt(0);
        }
    }

    // The writer's thread may not log: what it has to say waits for the game's.
    private void Note(LogLevel level, string text)
    {
        lock (_gate)
            _troubles.Enqueue(new LogEntry(level, text));
    }

    private void ReportTroubles()
    {
        while (true)
        {
            LogEntry trouble;
            lock (_gate)
            {
                if (!_troubles.TryDequeue(out trouble))
                    return;
            }

            log?.Invoke(trouble);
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
            Note(LogLevel.Error, $"The preferences could not be {done}: {exception.Message}");
            return false;
        }
    }
}
