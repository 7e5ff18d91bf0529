namespace TarvGames;

/// <summary>Ticks every running <see cref="TarvTimer"/> once a frame, across scene loads. Switched off, it freezes them all.</summary>
public sealed class TimerUpdater : Singleton<TimerUpdater>
{
    private readonly List<TarvTimer> _timers = new(5);
    private readonly List<TarvTimer> _removeTimerRequests = new(5);

    public void RegisterTimer(TarvTimer timer)
    {
        _removeTimerRequests.Remove(timer);
        if (!_timers.Contains(timer))
            _timers.Add(timer);
    }

    /// <summary>Drops the timer at the start of the next frame, unless it is registered again before that.</summary>
    public void UnregisterTimer(TarvTimer timer)
    {
        if (!_removeTimerRequests.Contains(timer))
            _removeTimerRequests.Add(timer);
    }

    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Keep(SceneObject);
    }

    protected override void OnFrame()
    {
        foreach (var timer in _removeTimerRequests)
            _timers.Remove(timer);
        _removeTimerRequests.Clear();

        // Counted once: a timer that a callback registers first ticks on the next frame.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].Update(_timers[i].IsTimeScaleIndependent ? Time.UnscaledDelta : Time.Delta);
    }
}
