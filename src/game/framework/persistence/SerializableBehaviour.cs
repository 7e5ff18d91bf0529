using System.Reflection;

namespace Rimshot.Game.Framework.Persistence;

/// <summary>
/// Base of the components that remember state between launches, as one text under one preference key:
/// <c>class Purse() : SerializableBehaviour(new("Purse", nameof(_coins)))</c>. The members' names are the save format, and they must be
/// declared fields or properties, not captured constructor parameters. Overrides of the creation and first-frame steps call the base.
/// </summary>
public abstract class SerializableBehaviour(SerializableBehaviour.SerializationSettings? settings) : Component, ISerializable
{
    private readonly DeferredNotices _notices = new();

    /// <summary>Raised after each save; for all saves before the first frame, once on that frame.</summary>
    public event Action? SaveEvent;

    /// <summary>Raised after each load; for all loads before the first frame, once on that frame.</summary>
    public event Action? LoadEvent;

    public SerializationSettings Settings => settings ?? throw new SerializationException(this, "Serialization settings not found.");

    public bool HasSavedData => Preferences.Has(Settings.PreferenceKey);

    public virtual bool IsSaved => _notices.IsSaved;

    public virtual bool IsLoaded => _notices.IsLoaded;

    public virtual bool IsSynchronized => HasSavedData && ReadStored().TrueForAll(entry =>
        SerializationUtils.CompareValueWithSerializedValue(entry.Member.Type, entry.Member.Read(this), entry.Value));

    // The pose, so that it can be listed among the states.
    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Vector3 LocalPosition { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public Quaternion LocalRotation { get => Transform.LocalRotation; set => Transform.LocalRotation = value; }

    public Vector3 LocalScale { get => Transform.LocalScale; set => Transform.LocalScale = value; }

    public virtual void Save(bool updateStorage = true)
    {
        Preferences.SetText(Settings.PreferenceKey, StateText.Write(this));
        if (updateStorage)
            Preferences.Flush();
        _notices.NoteSaved(SaveEvent);
    }

    public virtual void Load()
    {
        foreach (var (member, value) in ReadStored())
            member.Write(this, value);
        _notices.NoteLoaded(LoadEvent);
    }

    protected override void OnCreate()
    {
        if (Settings.LoadOnCreate)
            Load();
    }

    protected override void OnFirstFrame() => _notices.Release(LoadEvent, SaveEvent);

    private List<(StateMember Member, object? Value)> ReadStored() => StateText.Read(this, Preferences.GetText(Settings.PreferenceKey));

    /// <param name="StatesNames">The fields and properties that make up the state, in the order in which they are written.</param>
    public sealed record SerializationSettings(string PreferenceKey, params string[] StatesNames)
    {
        public bool LoadOnCreate { get; init; } = true;

        /// <summary>Checks nothing ahead of time: a wrong list fails the first save.</summary>
        public void Verify(SerializableBehaviour component, BindingFlags lookupFlags) { }
    }
}
