namespace Rimshot.Engine.Tweens;

/// <summary>Tweens, waits and calls on one time line. The sequence alone decides the time scale on which they run.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;

    internal Sequence(object? target)
        : base(target, 0)
    {
    }

    // Without a target of its own, a sequence lives as long as any of the things that it moves.
    internal override bool HasLostTarget
    {
        get
        {
            if (Target is not null)
                return base.HasLostTarget;
            var hasLostAny = false;
            foreach (var (_, tween) in _steps)
            {
                if (tween.Target is not null && !tween.HasLostTarget)
                    return false;
                hasLostAny |= tween.HasLostTarget;
            }

            return hasLostAny;
        }
    }

    /// <summary>Adds a tween after all that is there.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = Duration, tween);

    /// <summary>Adds a tween that starts together with the last tween, wait or call that was added at the end.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence Call(Action? callback) => Then(After(null, 0, callback));

    protected override void ShowStart()
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Tween.Rewind();
    }

    protected override void Show(float time, bool isSilent)
    {
        for (var i = 0; i < _steps.Count && IsAlive && !base.HasLostTarget; i++)
        {
            var (start, tween) = _steps[isSilent ? _steps.Count - 1 - i : i];
            if (tween.HasLostTarget)
                continue;

            // Compared as it was summed, so that rounding cannot leave a step just short of its end.
            if (isSilent)
                tween.Scrub(time - start);
            else if (time >= start)
                tween.Seek(time >= start + tween.TotalDuration ? tween.TotalDuration : time - start);
        }
    }
}
