namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>The countdown of a bonus play, in real seconds. It changes colour and pulses through the last ten.</summary>
public sealed class TimerPanel(
    Label text,
    Image icon,
    Image iconOutline,
    Color normalColor,
    Color warningColor,
    int timerSeconds = 90,
    float outlineScale = 2) : Component
{
    private const int WarningSeconds = 10;
    private const float PulseSeconds = 0.8f;

    // In game time, so that the countdown waits for as long as an advert holds the game still.
    private const float ResumeDelay = 0.1f;

    private int _timerSeconds = timerSeconds;
    private int _leftSeconds;
    private bool _isTimerStarted;
    private bool _isHeld;
    private TarvTimer? _timer;

    public event Action? TimerCompletedEvent;

    /// <summary>Carries the seconds left: never the full length, and never 0.</summary>
    public event Action<int>? TimerUpdatedEvent;

    public bool IsWarningTime => _leftSeconds <= WarningSeconds;

    public void SetTimerSeconds(int seconds) => _timerSeconds = seconds;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void StartTimer()
    {
        _isTimerStarted = true;
        _timer ??= TarvTimer.Create(_timerSeconds, updateEventInterval: 1)
            .SetTimeScaleIndependent(true).OnComplete(OnCompleted).OnUpdate(OnSecond);
        _timer.SetInterval(_timerSeconds).Restart();
        ShowLeft(_timerSeconds);
    }

    /// <summary>Abandons the countdown without a word.</summary>
    public void StopTimer()
    {
        _isTimerStarted = false;
        _timer?.Reset();
    }

    public void Pause()
    {
        _isHeld = true;
        _timer?.Pause();
    }

    public void Resume()
    {
        _isHeld = false;
        if (_isTimerStarted)
            TarvTimer.DelayedCallback(ResumeDelay, ResumeNow);
    }

    protected override void OnEnable() => ShowLeft(_timerSeconds);

    protected override void OnDestroy() => StopTimer();

    private void ResumeNow()
    {
        if (_isTimerStarted && !_isHeld)
            _timer?.Resume();
    }

    private void OnSecond()
    {
        // Rounding can fit one more step into the frame before the end.
        if (_leftSeconds <= 1)
            return;
        ShowLeft(_leftSeconds - 1);
        if (IsWarningTime)
            Pulse();
        TimerUpdatedEvent?.Invoke(_leftSeconds);
    }

    private void OnCompleted()
    {
        Log.Info("Timer finished.");
        ShowLeft(0);
        Pulse();
        _isTimerStarted = false;
        TimerCompletedEvent?.Invoke();
    }

    private void ShowLeft(int seconds)
    {
        _leftSeconds = seconds;
        text.Text = $"0{seconds / 60}:{seconds % 60:00}";
        text.Color = icon.Color = IsWarningTime ? warningColor : normalColor;
    }

    private void Pulse()
    {
        Tween.KillAll(iconOutline);
        iconOutline.Color = warningColor;
        iconOutline.Transform.LocalScale = Vector3.One;
        iconOutline.SceneObject.SetActive(true);
        Tween.Sequence(iconOutline)
            .Then(iconOutline.Transform.ScaleTo(outlineScale, PulseSeconds))
            .With(iconOutline.FadeTo(0, PulseSeconds))
            .Unscaled()
            .OnComplete(() => iconOutline.SceneObject.SetActive(false));
    }
}
