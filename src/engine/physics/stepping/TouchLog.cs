namespace Rimshot.Engine.Physics.Stepping;

/// <summary>Compares each round's touches with the last round's and tells the listeners what began and ended, in the order found.</summary>
internal sealed class TouchLog(bool isForTriggers)
{
    // Room for more touches than a match has at once, so that a bounce or a crossing never has to grow the lists.
    private const int TouchesAhead = 64;

    private readonly List<Component> _listeners = new(TouchesAhead);
    private List<Touch> _found = new(TouchesAhead);
    private List<Touch> _known = new(TouchesAhead);
    private HashSet<long> _foundKeys = new(TouchesAhead);
    private HashSet<long> _knownKeys = new(TouchesAhead);

    private enum Phase
    {
        Began,
        Stayed,
        Ended,
    }

    public bool WereTouching(Collider a, Collider b) => _knownKeys.Contains(Touch.KeyOf(a, b));

    public void Add(in Touch touch)
    {
        _found.Add(touch);
        _foundKeys.Add(touch.Key);
    }

    /// <summary>Ends the round. Returns whether any game code ran, and so may have changed the scene.</summary>
    public bool ReportChanges()
    {
        var hasReported = false;
        foreach (var touch in _known)
            hasReported |= !_foundKeys.Contains(touch.Key) && Report(touch, Phase.Ended);
        foreach (var touch in _found)
            hasReported |= !_knownKeys.Contains(touch.Key) && Report(touch, Phase.Began);

        (_known, _found, _knownKeys, _foundKeys) = (_found, _known, _foundKeys, _knownKeys);
        _found.Clear();
        _foundKeys.Clear();
        return hasReported;
    }

    public void ReportStays()
    {
        foreach (var touch in _known)
            Report(touch, Phase.Stayed);
    }

    private bool Report(in Touch touch, Phase phase)
    {
        if (!touch.IsCurrent)
            return false;

        // Both sides are gathered first: a ball that bursts on impact has still hit its target.
        _listeners.Clear();
        Gather(touch.First, touch.FirstBody);
        var firstCount = _listeners.Count;
        Gather(touch.Seen.Collider, touch.Seen.Body);
        for (var i = 0; i < _listeners.Count; i++)
        {
            if (!_listeners[i].IsDestroyed)
                Tell(_listeners[i], i < firstCount ? touch.Seen : touch.SeenByOther, phase);
        }

        return _listeners.Count > 0;
    }

    private void Gather(Collider collider, Body? body)
    {
        Gather(collider.SceneObject.Components);
        if (body is not null && body.SceneObject != collider.SceneObject)
            Gather(body.SceneObject.Components);
    }

    private void Gather(IReadOnlyList<Component> components)
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsActiveAndEnabled && (isForTriggers ? component is ITriggerListener : component is ICollisionListener))
                _listeners.Add(component);
        }
    }

    private void Tell(Component listener, in Collision collision, Phase phase)
    {
        try
        {
            switch (isForTriggers, phase)
            {
                case (true, Phase.Began): ((ITriggerListener)listener).OnTriggerEntered(collision.Collider); break;
                case (true, Phase.Stayed): ((ITriggerListener)listener).OnTriggerStayed(collision.Collider); break;
                case (true, Phase.Ended): ((ITriggerListener)listener).OnTriggerExited(collision.Collider); break;
                case (false, Phase.Began): ((ICollisionListener)listener).OnCollisionBegan(collision); break;
                case (false, Phase.Ended): ((ICollisionListener)listener).OnCollisionEnded(collision); break;
            }
        }
        catch (Exception exception)
        {
            Launch.Current.Report(exception);
        }
    }
}
