namespace Rimshot.Game.Progression.Narrative;

/// <summary>The countdown to the invaders' arrival. It runs on real time while the game does, and goes on at the next launch.</summary>
public sealed class NarrativeTimerManager()
    : SerializableBehaviour(new(PreferenceKey.NarrativeTimerKey, nameof(_currentPassedSeconds), nameof(_isTimerStarted)))
{
    private const int FramesPerSave = 600;

    private int _maxSeconds;
    private float _currentPassedSeconds;
    private bool _isTimerStarted;

    public event Action? TimerCompletedEvent;

    public bool IsTimerStarted => _isTimerStarted;

    public bool IsTimerCompleted => _currentPassedSeconds >= _maxSeconds;

    public void SetMaxSeconds(int seconds) => _maxSeconds = seconds;

    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    public void StartTimer() => Rewind(isStarted: true);

    public void Reset() => Rewind(isStarted: false);

    public string GetLeftTimeString()
    {
        var seconds = (int)MathF.Max(_maxSeconds - _currentPassedSeconds, 0);
        return $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    public override void Load()
    {
        base.Load();
        _currentPassedSeconds = _currentPassedSeconds > 0 ? _currentPassedSeconds : 0;
    }

    // A suspension needs no guard here: the engine drops the long delta that follows one.
    protected override void OnFrame()
    {
        if (!_isTimerStarted || IsTimerCompleted)
            return;
        _currentPassedSeconds += Time.UnscaledDelta;
        if (IsTimerCompleted || Time.Frame % FramesPerSave == 0)
            Save();
        if (IsTimerCompleted)
            TimerCompletedEvent?.Invoke();
    }

    protected override void OnDestroy() => Save();

    private void Rewind(bool isStarted)
    {
        (_currentPassedSeconds, _isTimerStarted) = (0, isStarted);
        Save();
    }
}
