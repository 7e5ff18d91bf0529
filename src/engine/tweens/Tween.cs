namespace Rimshot.Engine.Tweens;

public enum LoopKind
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when it first moves, goes on while its target is
/// inactive and dies silently when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private float _delay;
    private int _loops = 1;
    private LoopKind _loopKind;
    private double _elapsed;
    private int _loop;
    private bool _hasBegun;
    private bool _isKept;

    protected Tween(object? target, float seconds)
    {
        (Target, Duration) = (target, Math.Max(seconds, 0));
        Launch.Current.Tweens.Add(this);
    }

    /// <summary>What <see cref="KillAll"/> finds the tween by. If it is an <see cref="IDestroyable"/>, the tween dies with it.</summary>
    public object? Target { get; private set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once the tween was killed, or has completed without being kept.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsComplete && !IsPaused;

    internal bool IsUnscaled { get; private set; }

    internal bool IsManual { get; private set; }

    /// <summary>True for a step of a sequence, which is moved by the sequence alone.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _delay + Duration * Math.Max(_loops, 1);

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    protected Curve? Curve { get; private set; }

    protected bool IsRelative { get; private set; }

    protected bool IsBySpeed { get; private set; }

    public Tween For(object target) => Returning(Target = target);

    public Tween Eased(Ease ease) => Returning(Ease = ease);

    public Tween Eased(Curve curve) => Returning(Curve = curve);

    public Tween Delayed(float seconds) => Returning(_delay = seconds);

    /// <summary>Keeps its pace whatever the time scale.</summary>
    public Tween Unscaled(bool isUnscaled = true) => Returning(IsUnscaled = isUnscaled);

    /// <summary>Moves only through <see cref="AdvanceManual"/>.</summary>
    public Tween Manual() => Returning(IsManual = true);

    /// <summary>Takes the end value as a change from the start value.</summary>
    public Tween Relative() => Returning(IsRelative = true);

    /// <summary>Takes the duration as units per second. Not for the steps of a sequence, whose length must be known beforehand.</summary>
    public Tween BySpeed() => Returning(IsBySpeed = true);

    /// <summary>Lets the tween outlive its end, so that it can be restarted.</summary>
    public Tween KeptWhenComplete() => Returning(_isKept = true);

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, LoopKind kind = LoopKind.Restart) => Returning((_loops, _loopKind) = (count == 0 ? 1 : count, kind));

    public Tween OnStart(Action? callback) => Returning(_started += callback);

    public Tween OnUpdate(Action? callback) => Returning(_updated += callback);

    /// <summary>Adds a callback for the end. Earlier ones stay.</summary>
    public Tween OnComplete(Action? callback) => Returning(_completed += callback);

    public Tween Pause() => Returning(IsPaused = true);

    public Tween Play() => Returning(IsPaused = false);

    /// <summary>Goes back to the start value and plays again.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween has no end, and is left alone.</summary>
    public void Complete()
    {
        if (_loops > 0 && !HasLostTarget)
            Seek(double.PositiveInfinity);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        IsAlive = false;
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
            Kill();
        else if (IsPlaying)
            Seek(_elapsed + seconds);
    }

    /// <summary>Moves forward to <paramref name="elapsed"/>, the delay included, running the callbacks on the way.</summary>
    internal void Seek(double elapsed)
    {
        if (!IsAlive || IsComplete)
            return;
        _elapsed = elapsed;
        if (elapsed < _delay)
            return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Launch.Current.Guard(_started);
            Begin();
        }

        var (loop, time, isAtEnd) = Locate(elapsed);
        while (_loop < loop && IsAlive)
        {
            ShowInLoop(_loop++, Duration, isSilent: false);
            if (_loopKind == LoopKind.Restart)
                ShowStart();
        }

        if (!IsAlive)
            return;
        ShowInLoop(loop, time, isSilent: false);
        Launch.Current.Guard(_updated);
        if (!isAtEnd || !IsAlive || IsComplete)
            return;

        IsComplete = true;
        IsAlive = _isKept || IsNested;
        Launch.Current.Guard(_completed);
    }

    /// <summary>Shows the state at <paramref name="elapsed"/> and runs no callback.</summary>
    internal void Scrub(double elapsed)
    {
        if (!_hasBegun || !IsAlive)
            return;
        var (loop, time, _) = Locate(Math.Max(elapsed, _delay));
        ShowInLoop(loop, time, isSilent: true);
    }

    internal void Rewind()
    {
        if (!IsAlive)
            return;
        (_elapsed, _loop, IsComplete) = (0, 0, false);
        if (_hasBegun)
            ShowStart();
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    protected virtual void ShowStart() => Show(0, isSilent: true);

    protected abstract void Show(float time, bool isSilent);

    private (int Loop, float Time, bool IsAtEnd) Locate(double elapsed)
    {
        if (_loops > 0 && elapsed >= TotalDuration)
            return (_loops - 1, Duration, true);
        return Duration > 0 ? ((int)((elapsed - _delay) / Duration), (float)((elapsed - _delay) % Duration), false) : (0, 0, false);
    }

    private void ShowInLoop(int loop, float time, bool isSilent)
    {
        var isYoyo = _loopKind == LoopKind.Yoyo;
        Show(isYoyo && loop % 2 == 1 ? Duration - time : time, isSilent || (isYoyo && loop > 0));
    }

    private Tween Returning<T>(T _) => this;
}
