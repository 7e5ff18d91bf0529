using System.Diagnostics;
using static SDL.SDL3;

namespace Rimshot.Desktop.Window;

/// <summary>Holds the game at its own frame rate whatever the display's, since some easing is counted in frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _last;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float AwaitFrame()
    {
        if (_due - _clock.Elapsed is { Ticks: > 0 } early)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // A frame that is slightly late keeps the beat; after a stall the beat starts afresh instead of catching up.
        var (now, frame) = (_clock.Elapsed, TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate));
        _due = (now - _due < frame / 2 ? _due : now) + frame;
        var passed = now - _last;
        _last = now;
        return (float)passed.TotalSeconds;
    }
}
