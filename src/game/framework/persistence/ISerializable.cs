namespace Rimshot.Game.Framework.Persistence;

/// <summary>Something whose state can be saved to the preferences and loaded from them.</summary>
public interface ISerializable
{
    event Action? SaveEvent;

    event Action? LoadEvent;

    bool IsSaved { get; }

    bool IsLoaded { get; }

    /// <summary>Whether what is stored equals the current state.</summary>
    bool IsSynchronized { get; }

    /// <param name="updateStorage">Whether to flush the preferences to disk as well.</param>
    void Save(bool updateStorage);

    void Load();
}
