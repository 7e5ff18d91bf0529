using System.Collections;

namespace Rimshot.Engine.Storage;

/// <summary>Values by key, in memory until they are flushed. Game code reaches its launch's through <see cref="Preferences"/>.</summary>
public sealed class PreferenceStore
{
    private readonly PreferenceFile? _file;
    private readonly Dictionary<string, object> _values;
    private bool _hasChanged;

    /// <param name="path">The file to read now and to flush to, if any.</param>
    /// <param name="log">Hears of trouble with the file, which is never thrown.</param>
    public PreferenceStore(string? path = null, Action<LogEntry>? log = null)
    {
        _file = path is null ? null : new PreferenceFile(path, log);
        _values = _file?.Read() ?? [];
    }

    /// <summary>An int, a float, a string, or an array of ints, floats or bools. Null stands for no entry.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (value is not (null or int or float or string or int[] or float[] or bool[]))
                throw new ArgumentException($"A preference cannot be a {value.GetType().Name}.", nameof(value));
            if (StructuralComparisons.StructuralEqualityComparer.Equals(this[key], value))
                return;

            _hasChanged = true;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Clear()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Has the file written, soon after and on another thread, if anything has changed. After a failure the next flush tries again.
    /// </summary>
    public void Flush()
    {
        if (_file is null || !(_hasChanged || _file.HasFailed))
            return;
        _hasChanged = false;
        _file.Write(_values);
    }

    /// <summary>Waits until the file holds what was flushed, or has failed to; what went wrong is logged by then.</summary>
    public void Settle() => _file?.Settle();
}
