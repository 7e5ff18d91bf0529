namespace TarvGames;

/// <summary>
/// A timer that <see cref="TimerUpdater"/> ticks: a delay, then an interval that may repeat, with update steps inside it. A tick judges
/// by the time gathered before it, so an interval's callback comes one tick after the interval has run out.
/// </summary>
/// <param name="repeatCount">How many intervals follow the first, or <see cref="Endless"/>.</param>
/// <param name="updateEventInterval">The time between update steps; 0 gives one on every tick.</param>
public sealed class TarvTimer(float interval, float delay, int repeatCount, float updateEventInterval, bool isTimeScaleIndependent)
{
    public const int Endless = -1;

    private float _interval = interval;
    private float _delay = delay;
    private int _repeatCount = repeatCount;
    private int _currentRepeatCountLeft = repeatCount;
    private float _elapsedTimeWithDelay;
    private float _lastUpdateCallElapsedTime;
    private Action? _delayCompleteCallback;
    private Action? _timerCompleteCallback;
    private Action? _repeatStepCompleteCallback;
    private Action? _timerUpdateCallback;

    public event Action? UpdatedEvent;

    public string? Name { get; set; }

    /// <summary>True while running, and still true after completion.</summary>
    public bool IsStarted { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsDelayCompleted { get; private set; }

    public bool IsTimeScaleIndependent { get; private set; } = isTimeScaleIndependent;

    public float InternalTimeScale { get; private set; } = 1;

    public float ElapsedTimeWithDelay => MathF.Max(_elapsedTimeWithDelay, 0);

    public float ElapsedTime => MathF.Max(_elapsedTimeWithDelay - _delay, 0);

    public float NormalizedElapsedTime => ElapsedTime > 0 ? Scalar.Clamp01(ElapsedTime / _interval) : 0;

    /// <summary>Slightly negative on the tick that ends the interval.</summary>
    public float LeftTime => _interval - ElapsedTime;

    public bool IsInfiniteRepeat => _currentRepeatCountLeft == Endless;

    public int AlreadyRepeatCount => _repeatCount - _currentRepeatCountLeft;

    /// <summary>A timer on scaled time.</summary>
    public static TarvTimer Create(
        float interval, float delay = 0, int repeatCount = 0, bool autoStart = false, float updateEventInterval = 0)
    {
        var timer = new TarvTimer(interval, delay, repeatCount, updateEventInterval, isTimeScaleIndependent: false);
        return autoStart ? timer.Start() : timer;
    }

    /// <summary>Calls back once after a delay. It cannot be cancelled and outlives scenes, so it must check its targets.</summary>
    public static void DelayedCallback(float delay, Action? callback, bool isTimeScaleIndependent = false) =>
        new TarvTimer(0, delay, 0, 0, isTimeScaleIndependent).OnComplete(callback).Start();

    public TarvTimer SetDelay(float seconds) => Set(out _delay, seconds);

    public TarvTimer SetInterval(float seconds) => Set(out _interval, seconds);

    public TarvTimer AddInterval(float seconds) => SetInterval(_interval + seconds);

    /// <summary>Counts from the next start; the repeats left of a running timer stay.</summary>
    public TarvTimer SetRepeatCount(int count) => Set(out _repeatCount, count);

    public TarvTimer SetTimeScaleIndependent(bool isIndependent)
    {
        IsTimeScaleIndependent = isIndependent;
        return this;
    }

    public void SetInternalTimeScale(float scale) => InternalTimeScale = scale;

    public TarvTimer OnDelayComplete(Action? callback) => Set(out _delayCompleteCallback, callback);

    public TarvTimer OnComplete(Action? callback) => Set(out _timerCompleteCallback, callback);

    public TarvTimer OnRepeatStepComplete(Action? callback) => Set(out _repeatStepCompleteCallback, callback);

    public TarvTimer OnUpdate(Action? callback) => Set(out _timerUpdateCallback, callback);

    /// <summary>Like <see cref="Resume"/>, but with all repeats ahead again.</summary>
    public TarvTimer Start()
    {
        if (!IsStarted && !IsCompleted)
            _currentRepeatCountLeft = _repeatCount;
        return Resume();
    }

    public TarvTimer Pause()
    {
        if (IsStarted && !IsCompleted)
        {
            IsStarted = false;
            TimerUpdater.Instance?.UnregisterTimer(this);
        }

        return this;
    }

    public TarvTimer Resume()
    {
        if (!IsStarted && !IsCompleted)
        {
            IsStarted = true;
            TimerUpdater.Instance?.RegisterTimer(this);
        }

        return this;
    }

    public TarvTimer Restart() => Reset().Resume();

    /// <summary>Stops and rewinds the timer.</summary>
    public TarvTimer Reset()
    {
        TimerUpdater.Instance?.UnregisterTimer(this);
        _elapsedTimeWithDelay = _lastUpdateCallElapsedTime = 0;
        IsStarted = IsCompleted = IsDelayCompleted = false;
        _currentRepeatCountLeft = _repeatCount;
        return this;
    }

    /// <summary>A routine that ends a frame after the delay has.</summary>
    public IEnumerator<Wait> WaitForDelayComplete() => WaitOneFramePast(() => IsDelayCompleted);

    /// <summary>A routine that ends a frame after the timer has; for an endless timer, after one frame.</summary>
    public IEnumerator<Wait> WaitForComplete() => WaitOneFramePast(() => IsCompleted || IsInfiniteRepeat);

    public override string ToString() => $"Name: {Name} IsStarted: {IsStarted}  IsCompleted: {IsCompleted} ElapsedTime:{ElapsedTime}";

    internal void Update(float deltaTime)
    {
        if (!IsStarted || IsCompleted)
            return;

        var delta = deltaTime * InternalTimeScale;
        if (!TickDelay(delta) && !TickInterval(delta) && !TryRepeat())
            Complete();
        if (!IsCompleted)
            _elapsedTimeWithDelay += delta;
    }

    private static IEnumerator<Wait> WaitOneFramePast(Func<bool> condition)
    {
        bool isMet;
        do
        {
            isMet = condition();
            yield return Wait.NextFrame;
        }
        while (!isMet);
    }

    // One failing callback must not cost the other timers their tick.
    private static void Raise(Action? callback) => Launch.Current.Guard(callback);

    private bool TickDelay(float delta)
    {
        if (IsDelayCompleted || !IsInDelay(_elapsedTimeWithDelay))
            return false;
        if (!IsInDelay(_elapsedTimeWithDelay + delta))
        {
            IsDelayCompleted = true;
            Raise(_delayCompleteCallback);
        }

        return true;
    }

    private bool IsInDelay(float time) => time >= 0 && time <= _delay;

    private bool TickInterval(float delta)
    {
        var isInside = _elapsedTimeWithDelay >= _delay && _elapsedTimeWithDelay <= _delay + _interval;
        if (isInside && _lastUpdateCallElapsedTime >= updateEventInterval)
        {
            _lastUpdateCallElapsedTime -= updateEventInterval;
            Raise(_timerUpdateCallback);
            Raise(UpdatedEvent);
        }

        _lastUpdateCallElapsedTime += delta;
        return isInside;
    }

    private bool TryRepeat()
    {
        if (!IsInfiniteRepeat && _currentRepeatCountLeft < 1)
            return false;
        _elapsedTimeWithDelay -= _interval;
        if (!IsInfiniteRepeat)
            _currentRepeatCountLeft--;
        Raise(_repeatStepCompleteCallback);
        return true;
    }

    private void Complete()
    {
        TimerUpdater.Instance?.UnregisterTimer(this);
        IsCompleted = true;
        Raise(_timerCompleteCallback);
    }

    private TarvTimer Set<T>(out T slot, T value)
    {
        slot = value;
        return this;
    }
}
