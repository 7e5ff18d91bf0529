using System.Collections.Concurrent;
using Rimshot.Engine.Physics.Stepping;

namespace Rimshot.Engine;

/// <summary>
/// One run of the game, from start to quit. It owns all mutable state, and the static faces of the engine (<see cref="Time"/>,
/// <see cref="Stage"/>, <see cref="Rng"/> and the rest) reach it through <see cref="Current"/>, so launches can run side by side on
/// different threads.
/// </summary>
public sealed class Launch : IDisposable
{
    [ThreadStatic]
    private static Launch? t_current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly string? _preferencesFile;
    private PreferenceStore? _preferences;
    private object?[] _states = new object?[64];
    private bool _isPaused;

    /// <summary>Starts a launch and makes it the calling thread's current one.</summary>
    public Launch(LaunchOptions options)
    {
        t_current = this;
        Device = options.Device;
        Switches = options.Switches;
        _preferencesFile = options.PreferencesFile;
        Random = new Random(options.Seed);
        Scenes = new SceneSet(this, options.Scenes);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
    }

    /// <summary>Raised for every line of the engine log.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Raised when an exception escaped a game callback. The game goes on; tests fail on it.</summary>
    public event Action<Exception>? CallbackFailed;

    public static Launch Current => t_current ?? throw new InvalidOperationException("No game is running on this thread.");

    public IDevice Device { get; }

    /// <summary>The feature switches that were flipped for this launch, by name.</summary>
    public IReadOnlyDictionary<string, bool> Switches { get; }

    /// <summary>Where the window or a script puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Read on first use, by when somebody listens to what the log has to say about the file.</summary>
    public PreferenceStore Preferences => _preferences ??= new PreferenceStore(_preferencesFile, Write);

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// While set, no frames run, as under a video. Canvases that take all input still get the pointer, and posted actions run.
    /// </summary>
    public bool AreFramesHeld
    {
        get;
        set
        {
            field = value;
            SetPaused(value || !HasFocus);
        }
    }

    public bool HasEnded { get; private set; }

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal ComponentRegistry Components { get; } = new();

    internal SceneSet Scenes { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>The current launch's one <typeparamref name="T"/>: the home of values that look static to their callers.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var launch = Current;
        var slot = StateSlot<T>.Index;
        if (slot >= launch._states.Length)
            Array.Resize(ref launch._states, slot * 2);
        if (launch._states[slot] is T existing)
            return existing;

        var state = new T();
        launch._states[slot] = state;
        return state;
    }

    /// <summary>Lets <paramref name="realSeconds"/> pass and, unless the game is paused, runs one frame.</summary>
    public void Tick(float realSeconds)
    {
        t_current = this;
        Clock.PassRealTime(realSeconds);
        if (!_isPaused)
        {
            Input.Advance();
            RunFrame(realSeconds);
        }
        else if (HasFocus)
        {
            Input.Advance();
            DispatchToWidgets();
        }

        if (HasFocus)
            RunPosted();
    }

    /// <summary>Runs <paramref name="action"/> on the game's thread after the current frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            State<PointerDispatcher>().CancelPress();
            Input.Release();
        }

        Components.Broadcast(hasFocus ? Step.FocusGained : Step.FocusLost);
        SetPaused(!hasFocus || AreFramesHeld);
    }

    /// <summary>Ends the launch as closing the window does: every quit step, then every disable and destroy step, then a flush.</summary>
    public void Quit()
    {
        if (HasEnded)
            return;
        t_current = this;
        Components.Broadcast(Step.Quit);
        Scenes.DestroyAll();
        Preferences.Flush();
        Dispose();
    }

    /// <summary>
    /// Drops the launch as a killed process would: no step runs and nothing is saved. What was flushed before reaches the file, as the
    /// system completes what a killed process wrote.
    /// </summary>
    public void Dispose()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        _preferences?.Settle();
        foreach (var state in _states)
            (state as IDisposable)?.Dispose();
        if (t_current == this)
            t_current = null;
    }

    /// <summary>Runs a game callback, so that its failure cannot take the rest of the frame with it.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception)
    {
        Write(new LogEntry(LogLevel.Error, exception.ToString()));
        CallbackFailed?.Invoke(exception);
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    private void SetPaused(bool isPaused)
    {
        if (_isPaused == isPaused)
            return;
        _isPaused = isPaused;
        Clock.DropNextDelta();
        Components.Broadcast(isPaused ? Step.Paused : Step.Resumed);
    }

    private void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Scenes.FinishPending();
        Components.RunFirstFrames();

        RunPhysicsSteps();

        DispatchToWidgets();
        Components.Run(Step.Frame);
        Tweens.RunFrame();
        Routines.ResumeAfterFrameStep();
        Components.Run(Step.LateFrame);
        Routines.ResumeAtEndOfFrame();
    }

    private void DispatchToWidgets() => Guard(static () => State<PointerDispatcher>().Dispatch(Current.Input));

    private void RunPhysicsSteps()
    {
        var world = PhysicsWorld.Current;
        while (Clock.TryBeginPhysicsStep())
        {
            world.Show(1);
            Components.Run(Step.PhysicsStep);
            world.Step();
            Clock.EndPhysicsStep();
        }

        world.Show(Clock.StepFraction);
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Guard(action);
    }

    private static class StateSlots
    {
        private static int s_count;

        public static int Next() => Interlocked.Increment(ref s_count);
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = StateSlots.Next();
    }
}
