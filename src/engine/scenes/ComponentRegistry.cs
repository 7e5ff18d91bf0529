namespace Rimshot.Engine.Scenes;

/// <summary>Every component in a launch's scenes, in authored order: who gets which step, and who is of which type.</summary>
internal sealed class ComponentRegistry
{
    private readonly List<Component> _all = [];
    private readonly List<Component> _running = [];
    private readonly PriorityQueue<Component, long> _awaitingFirstFrame = new();
    private readonly Dictionary<Type, TypeIndex> _indexes = [];
    private long _lastOrder;
    private bool _isRunningStale;
    private bool _holdsDestroyed;

    public void Add(Component component)
    {
        component.Order = ++_lastOrder;
        _all.Add(component);
    }

    public void NoteToggled(Component component)
    {
        _isRunningStale = true;
        if (component is { IsActiveAndEnabled: true, HasHadFirstFrame: false })
            _awaitingFirstFrame.Enqueue(component, component.Order);
    }

    public void NoteDestroyed() => _holdsDestroyed = true;

    /// <summary>The components that are a <typeparamref name="T"/>. Some may be destroyed or inactive.</summary>
    public List<Component> OfType<T>()
    {
        if (!_indexes.TryGetValue(typeof(T), out var index))
            _indexes[typeof(T)] = index = new TypeIndex();

        // An index looks at each component once: here, at those that joined since it was last asked.
        var first = _all.Count;
        while (first > 0 && _all[first - 1].Order > index.LastSeen)
            first--;
        for (var i = first; i < _all.Count; i++)
        {
            if (_all[i] is T)
                index.Members.Add(_all[i]);
        }

        index.LastSeen = _lastOrder;
        return index.Members;
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component, out _))
        {
            if (component.HasHadFirstFrame || !component.IsActiveAndEnabled)
                continue;
            component.HasHadFirstFrame = true;
            component.Run(Step.FirstFrame);
        }
    }

    /// <summary>Gives a per-frame step to every active, enabled component.</summary>
    public void Run(Step step)
    {
        RunFirstFrames();
        Tidy();
        foreach (var component in _running)
        {
            if (component.IsActiveAndEnabled)
                component.Run(step);
        }
    }

    /// <summary>Gives a rare step to every created component on an active object.</summary>
    public void Broadcast(Step step)
    {
        foreach (var component in _all.ToArray())
        {
            if (component is { IsCreated: true, IsDestroyed: false, SceneObject.IsActiveInHierarchy: true })
                component.Run(step);
        }
    }

    private void Tidy()
    {
        if (_holdsDestroyed)
        {
            _holdsDestroyed = false;
            _all.RemoveAll(static component => component.IsDestroyed);
            foreach (var index in _indexes.Values)
                index.Members.RemoveAll(static component => component.IsDestroyed);
        }

        if (!_isRunningStale)
            return;
        _isRunningStale = false;
        _running.Clear();
        foreach (var component in _all)
        {
            if (component.IsActiveAndEnabled)
                _running.Add(component);
        }
    }

    private sealed class TypeIndex
    {
        public List<Component> Members { get; } = [];

        public long LastSeen { get; set; }
    }
}
