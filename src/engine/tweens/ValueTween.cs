/*
 * Captures the start when the tween begins, then writes a blend of start and end for each time
 * shown.
 */
namespace Rimshot.Engine.Tweens;

/// <summary>Blends up to four numbers, which is enough for every value that the game animates.</summary>
internal sealed class ValueTween(object? target, Func<Vector4> read, Action<Vector4> write, Vector4 end, float seconds)
    : Tween(target, seconds)
{
    private Vector4 _start;
    private Vector4 _end = end;

    protected override void Begin()
    {
        _start = read();
        if (IsRelative)
            _end += _start;
        // Duration held units per second until now: a distance of 10 at 5 lasts 2 seconds.
        if (IsBySpeed && Duration > 0)
            Duration = Vector4.Distance(_start, _end) / Duration;
    }

    protected override void Show(float time, bool isSilent)
    {
        var t = Duration > 0 ? time / Duration : 1;
        var progress = Curve?.Evaluate(t) ?? Ease.At(t);
        // Writes the end itself at full progress, free of rounding.
        write(progress == 1 ? _end : _start + (_end - _start) * progress);
    }
}
