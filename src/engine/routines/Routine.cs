/*
 * Moves an iterator forward whenever the Wait it last yielded comes due. RoutineRunner calls
 * ResumeIfDue, which runs the steps to their next yield and stores that wait for IsDue to test on
 * later calls. The routine ends when its steps run out, throw or are stopped.
 */
namespace Rimshot.Engine.Routines;

/// <summary>A sequence of steps spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _dueAt;
    private int _lastFrame;
    private bool _hasBegun;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool needsActiveOwner) =>
        (Owner, _steps, NeedsActiveOwner) = (owner, steps, needsActiveOwner);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool NeedsActiveOwner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(Launch launch, bool isEndOfFrame)
    {
        var clock = launch.Clock;
        try
        {
            if (!IsRunning || (_hasBegun && !IsDue(clock, isEndOfFrame)))
                return;
            (_hasBegun, _lastFrame) = (true, clock.Frame);
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
            // Seconds(2) yielded at scaled time 5 is due at 7; RealSeconds counts on the real
            // clock instead.
            _dueAt = _wait.Duration + (_wait.Kind == WaitKind.RealSeconds ? clock.Real : clock.Scaled);
        }
        catch (Exception exception)
        {
            Stop();
            launch.Report(exception);
        }
    }

    private bool IsDue(FrameClock clock, bool isEndOfFrame)
    {
        // Skips the frame check, so an EndOfFrame wait yielded during the frame step comes due in
        // that same frame.
        if (isEndOfFrame)
            return _wait.Kind == WaitKind.EndOfFrame;
        // The frame check keeps even a zero-second wait from resuming again in the frame that
        // yielded it.
        return clock.Frame > _lastFrame && _wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => clock.Scaled >= _dueAt,
            WaitKind.RealSeconds => clock.Real >= _dueAt,
            WaitKind.Condition => _wait.Condition?.Invoke() == true,
            _ => false,
        };
    }
}
