namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>
/// One step of a throw: a wait, then an action. A delay runs on real time, so that slow motion does not stretch it, but stands still
/// while time does: under an advert or a pausing popup, as under the game pause.
/// </summary>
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

    /// <summary>Asked every frame while this step is the one waited for.</summary>
    public bool IsFinished()
    {
        _timer.SetInternalTimeScale(Time.Scale > 0 ? 1 : 0);
        return _predicateBeforeAction?.Invoke() ?? (_delay <= 0 || _timer.IsCompleted);
    }

    public void CallAction() => actionCallback?.Invoke();

    public override string ToString() => name;
}
