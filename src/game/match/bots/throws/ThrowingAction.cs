namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>One step of a throw: a wait, then an action. A delay runs on real time, but stands still while the game is paused.</summary>
public sealed class ThrowingAction(string name, float delay, Func<bool>? predicateBeforeAction, Action? actionCallback)
{
    private bool _isFinished;

    public void Start()
    {
        _isFinished = delay <= 0;
        if (predicateBeforeAction is null && !_isFinished)
            TarvTimer.DelayedCallback(delay, () => _isFinished = true, isTimeScaleIndependent: true);
    }

    public bool IsFinished() => predicateBeforeAction?.Invoke() ?? _isFinished;

    public void CallAction() => actionCallback?.Invoke();

    public override string ToString() => name;
}
