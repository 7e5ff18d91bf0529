namespace Rimshot.Game.Match.Flow;

/// <summary>The one owner of the time scale: slow while the player aims, faster as the levels go on, and held by a pause.</summary>
/// <param name="normalTimeScaleRange">The normal scale at the lowest and at the highest difficulty.</param>
public sealed class TimeScaleController(
    JoystickTapReleaseEventProvider joystickEventProvider,
    FloatRange normalTimeScaleRange,
    float slowTimeScale = 0.2f) : Singleton<TimeScaleController>
{
    private FloatRange _normalTimeScaleRange = normalTimeScaleRange;
    private float _slowTimeScale = slowTimeScale;
    private float _difficulty;
    private float _timeScaleBeforePause;

    /// <summary>
    /// Raised by every call of <see cref="Pause"/>, before it acts, so that an effect that holds the pause can hand it over.
    /// </summary>
    public event Action? PauseRequestedEvent;

    public bool IsPaused { get; private set; }

    public void SetDifficulty(float difficulty) => _difficulty = difficulty;

    public void SetSlowTimeScale(float timeScale) => _slowTimeScale = timeScale;

    public void SetMinNormalTimeScale(float timeScale) => _normalTimeScaleRange = new FloatRange(timeScale, _normalTimeScaleRange.Max);

    public void OnMouseTap() => SetUnlessPaused(_slowTimeScale);

    public void OnMouseRelease() => SetUnlessPaused(_normalTimeScaleRange.Lerp(_difficulty));

    public void Pause() => TryPause();

    /// <summary>Like <see cref="Pause"/>. False when someone else holds the pause, whose part it then is to resume.</summary>
    public bool TryPause()
    {
        PauseRequestedEvent?.Invoke();
        if (IsPaused)
            return false;
        IsPaused = true;
        _timeScaleBeforePause = Time.Scale;
        Time.Scale = 0;
        return true;
    }

    public void Resume()
    {
        if (!IsPaused)
            return;
        IsPaused = false;
        Time.Scale = _timeScaleBeforePause;
    }

    /// <summary>Sets the scale whatever the pause. After a <see cref="Pause"/> it holds until <see cref="Resume"/>.</summary>
    public void ForcedTimescale(float timeScale) => Time.Scale = timeScale;

    protected override void OnCreate()
    {
        base.OnCreate();
        joystickEventProvider.TapEvent += OnMouseTap;
        joystickEventProvider.ReleaseEvent += OnMouseRelease;
        GameManager.Instance?.LevelFailEvent += OnLevelEnd;
        GameManager.Instance?.LevelCompletedEvent += OnLevelEnd;
    }

    // No release follows a level's end, so a pause that is on must not bring slow motion back for the screens that come next.
    private void OnLevelEnd(int levelIndex)
    {
        _timeScaleBeforePause = _normalTimeScaleRange.Lerp(_difficulty);
        OnMouseRelease();
    }

    private void SetUnlessPaused(float timeScale)
    {
        if (!IsPaused)
            Time.Scale = timeScale;
    }
}
