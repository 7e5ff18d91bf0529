namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>One step of a throw: a wait, then an action. A delay runs on real time, but stands still while the game is paused.</summary>
public sealed class ThrowingAction(string name, Action? actionCallback)
{
    private readonly TarvTimer _timer = new(0, 0, 0, 0, isTimeScaleIndependent: true);
    private float _delay;
    private Func<bool>? _predicateBeforeAction;

    /// <summary>Sets what the step waits for in the next throw: the predicate if there is one, else the delay.</summary>
    public void Prepare(float delay, Func<bool>? predicateBeforeAction) =>
        (_delay, _predicateBeforeAction) = (delay, predicateBeforeAction);

    public void Start()
    {
        if (_predicateBeforeAction is null && _delay > 0)
            _timer.SetDelay(_delay).Restart();
    }

    public bool IsFinished() => _predicateBeforeAction?.Invoke() ?? (_delay <= 0 || _timer.IsCompleted);

    public void CallAction() => actionCallback?.Invoke();

    public override string ToString() => name;
}
