namespace Rimshot.Engine.Animation;

/// <summary>
/// Plays one of several named states, starting with the first. Rules set triggers and values by name, and content decides what they
/// look like. A trigger leads to the state of the same name unless a transition says otherwise; one that leads nowhere is dropped.
/// </summary>
/// <param name="rest">Runs before each change of state, to undo what the last clip moved and the next one does not.</param>
public sealed class Animator(bool unscaled = false, Action? rest = null) : Component
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _transitions = [];
    private readonly Queue<string> _triggers = new();
    private readonly Dictionary<string, float> _values = [];
    private AnimatorState? _current;
    private float _elapsed;
    private bool _hasFinished;

    /// <summary>The name of the state that is playing.</summary>
    public string CurrentState => (_current ?? _states.FirstOrDefault())?.Name ?? "";

    /// <summary>Adds a state.</summary>
    /// <param name="then">The state that follows when the clip has ended.</param>
    /// <param name="speed">The name of a float that multiplies the clip's pace.</param>
    public Animator State(string name, Clip clip, string? then = null, string? speed = null)
    {
        _states.Add(new AnimatorState(name, clip, then, speed));
        return this;
    }

    /// <summary>Lets a trigger lead to a state: from any state or only <paramref name="from"/> one, always or on a condition.</summary>
    public Animator On(string trigger, string to, string? from = null, Func<Animator, bool>? when = null)
    {
        _transitions.Add(new Transition(trigger, when, from, to));
        return this;
    }

    /// <summary>Moves to a state as soon as a condition on the values holds.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null)
    {
        _transitions.Add(new Transition(null, condition, from, to));
        return this;
    }

    /// <summary>Fires a trigger. It takes effect in the animator's next frame; an inactive animator keeps only the latest.</summary>
    public void SetTrigger(string name)
    {
        if (!IsActiveAndEnabled)
            _triggers.Clear();
        _triggers.Enqueue(name);
    }

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Forgets triggers and values, and at once takes the first pose of the first state.</summary>
    public void Rewind()
    {
        _triggers.Clear();
        _values.Clear();
        if (_states is not [var first, ..])
            return;
        Enter(first);
        Advance(first, 0);
    }

    protected override void OnLateFrame()
    {
        if (_current is null && _states is [var first, ..])
            Enter(first);
        while (_triggers.TryDequeue(out var trigger))
            Follow(trigger);
        Follow(trigger: null);
        if (_hasFinished && _current?.Then is { } next)
            Enter(Named(next));
        if (_current is { } state && !_hasFinished)
            Advance(state, unscaled ? Time.UnscaledDelta : Time.Delta);
    }

    private void Follow(string? trigger)
    {
        foreach (var (ownTrigger, condition, from, to) in _transitions)
        {
            // A trigger may restart the playing state; a standing condition must not, or it would never get past its first pose.
            var applies = ownTrigger == trigger && (from is null || from == _current?.Name)
                && (trigger is not null || to != _current?.Name);
            if (applies && (condition?.Invoke(this) ?? true))
            {
                Enter(Named(to));
                return;
            }
        }

        if (trigger is not null && Find(trigger) is { } namesake)
            Enter(namesake);
    }

    private void Enter(AnimatorState state)
    {
        rest?.Invoke();
        (_current, _elapsed, _hasFinished) = (state, 0, false);
    }

    private void Advance(AnimatorState state, float seconds)
    {
        var clip = state.Clip;
        _elapsed += seconds * (state.Speed is null ? 1 : GetFloat(state.Speed));
        if (clip.Loops)
            _elapsed = Scalar.Repeat(_elapsed, clip.Seconds);
        _hasFinished = !clip.Loops && _elapsed >= clip.Seconds;
        clip.Pose(_hasFinished ? 1 : _elapsed / clip.Seconds);
    }

    private AnimatorState Named(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The animator of \"{SceneObject}\" has no state \"{name}\".");

    private AnimatorState? Find(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private sealed record AnimatorState(string Name, Clip Clip, string? Then, string? Speed);

    private sealed record Transition(string? Trigger, Func<Animator, bool>? Condition, string? From, string To);
}
