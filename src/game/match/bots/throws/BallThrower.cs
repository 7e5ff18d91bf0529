/*
 * StartThrowing loads a plan's waits into four reusable steps, starts the first wait and enables
 * the component. OnFrame then polls the current step, runs its action once its wait is over, and
 * starts the next wait. _current is the place in that sequence; when it equals the array's length,
 * nothing is left to play.
 */
namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>Plays a plan on the bot's joystick, at most one step a frame. It is enabled only while a plan runs.</summary>
public sealed class BallThrower : Component
{
    private readonly BotJoystickController _joystick;
    private readonly BotAIThrowForce _throwForce;
    private readonly ThrowingAction[] _throwingActions;
    private ThrowingInfo _plan = new();
    private int _current;

    public BallThrower(BotJoystickController joystick, BotAIThrowForce throwForce)
    {
        (_joystick, _throwForce, Enabled) = (joystick, throwForce, false);
        // The callbacks read _plan when they run, not here, so one set of steps serves plan after
        // plan.
        _throwingActions =
        [
            new("Tap", joystick.Tap),
            new("Move", () => joystick.Move(_plan.ThrowingVector)),
            new("Release", () => Release(_plan)),
            new("After Release", null),
        ];
        _current = _throwingActions.Length;
    }

    public event Action? FinishedEvent;

    /// <summary>Plays <paramref name="plan"/>, in place of any that is running.</summary>
    public void StartThrowing(ThrowingInfo plan)
    {
        (_plan, _current) = (plan, 0);
        _throwingActions[0].Prepare(plan.DelayBeforeTap, plan.PredicateBeforeTap);
        _throwingActions[1].Prepare(plan.DelayBeforeMove, plan.PredicateBeforeMove);
        _throwingActions[2].Prepare(plan.DelayBeforeRelease, plan.PredicateBeforeRelease);
        _throwingActions[3].Prepare(plan.DelayAfterRelease, plan.PredicateAfterRelease);
        _throwingActions[0].Start();
        Enable(true);
    }

    /// <summary>Freezes the plan where it is; it never finishes.</summary>
    public void Stop() => Enable(false);

    public void Reset()
    {
        Stop();
        _current = _throwingActions.Length;
    }

    public void Enable(bool isEnabled) => Enabled = isEnabled;

    public void SetDifficulty(float difficulty) => _throwForce.SetDifficulty(difficulty);

    protected override void OnFrame()
    {
        if (_current >= _throwingActions.Length || !_throwingActions[_current].IsFinished())
            return;
        _throwingActions[_current++].CallAction();
        if (_current < _throwingActions.Length)
        {
            // Only the wait starts here. Its end is first checked on a later frame, so even steps
            // without a delay take a frame each.
            _throwingActions[_current].Start();
            return;
        }

        // Disabling comes before the event, so that a listener can call StartThrowing at once and
        // its new plan stays enabled.
        Enable(false);
        FinishedEvent?.Invoke();
    }

    private void Release(ThrowingInfo plan)
    {
        // The callback runs before the vector is asked for, so what it changes can still affect
        // the throw.
        plan.ReleaseCallback?.Invoke();
        _joystick.Release((plan.ReleaseVectorProvider?.Invoke() ?? plan.ThrowingVector) * _throwForce.Force);
    }
}
