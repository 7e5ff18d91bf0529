namespace Rimshot.Game.Framework.Ads;

/// <summary>A cool-down between adverts. It never resumes: after a pause, the next restart counts from zero.</summary>
public sealed class AdTimeoutCounter(float timerValue = 26, bool isTimeScaleIndependent = true) : Component
{
    private TarvTimer? _timer;
    private bool _isTimeOut;

    public event Action? AdTimerCompleteEvent;

    public event Action? AdTimerUpdatedEvent;

    public event Action? AdTimerRestartedEvent;

    public event Action? AdTimerPausedEvent;

    /// <summary>The length of the cool-down in seconds.</summary>
    public float TimerValue { get; private set; } = timerValue;

    public float ElapsedTime => _timer?.ElapsedTime ?? 0;

    public float LeftTime => TimerValue - ElapsedTime;

    /// <summary>Whether it has run out since its last restart or pause.</summary>
    public bool IsTimeOut() => _isTimeOut;

    public bool IsStarted() => _timer?.IsStarted ?? false;

    public bool IsCompleted() => _timer?.IsCompleted ?? false;

    /// <summary>Takes effect only before the first restart.</summary>
    public void SetTimer(float seconds) => TimerValue = seconds;

    public void RestartTimer()
    {
        _timer ??= CreateTimer();
        _isTimeOut = false;
        _timer.Restart();
        AdTimerRestartedEvent?.Invoke();
    }

    public void PauseTimer()
    {
        _isTimeOut = false;
        _timer?.Pause();
        AdTimerPausedEvent?.Invoke();
    }

    protected override void OnDestroy() => _timer?.Pause();

    private TarvTimer CreateTimer() =>
        new TarvTimer(TimerValue, delay: 0, repeatCount: 0, updateEventInterval: 0, isTimeScaleIndependent) { Name = SceneObject.Name }
            .OnUpdate(() => AdTimerUpdatedEvent?.Invoke())
            .OnComplete(() =>
            {
                _isTimeOut = true;
                AdTimerCompleteEvent?.Invoke();
            });
}
