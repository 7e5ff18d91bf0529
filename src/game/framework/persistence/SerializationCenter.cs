/*
 * Looks up the persisted components anew for every operation and hands the work to their own Save,
 * Load and IsSynchronized, so components that come and go need no registration here.
 */
namespace Rimshot.Game.Framework.Persistence;

/// <summary>Saves or loads every active persisted component at once.</summary>
public sealed class SerializationCenter(bool loadOnCreate = false) : Singleton<SerializationCenter>, ISerializable
{
    private readonly DeferredNotices _notices = new();

    public event Action? SaveEvent;

    public event Action? LoadEvent;

    public bool IsSaved => _notices.IsSaved;

    public bool IsLoaded => _notices.IsLoaded;

    public bool IsSynchronized => Persisted.TrueForAll(component => component.IsSynchronized);

    private static List<SerializableBehaviour> Persisted => Stage.FindAll<SerializableBehaviour>();

    public void Save(bool updateStorage)
    {
        // Each component writes only its own key here and skips the flush, so one flush afterwards
        // covers them all; when updateStorage is false, nothing is flushed.
        Persisted.ForEach(component => component.Save(updateStorage: false));
        if (updateStorage)
            Preferences.Flush();
        _notices.NoteSaved(SaveEvent);
    }

    public void Load()
    {
        Persisted.ForEach(component => component.Load());
        _notices.NoteLoaded(LoadEvent);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (loadOnCreate)
            Load();
    }

    protected override void OnFirstFrame() => _notices.Release(LoadEvent, SaveEvent);
}
