namespace Rimshot.Game.Match.Flow;

/// <summary>
/// The one owner of the time scale: slow while the player aims, faster as the levels go on, and held by pauses. Several may pause at
/// once, each holding the game still or at a crawl of its own; the slowest of them is the scale, and play comes back only when the last
/// has let go.
/// </summary>
/// <param name="normalTimeScaleRange">The normal scale at the lowest and at the highest difficulty.</param>
public sealed class TimeScaleController(
    JoystickTapReleaseEventProvider joystickEventProvider,
    FloatRange normalTimeScaleRange,
    float slowTimeScale = 0.2f) : Singleton<TimeScaleController>
{
    // Whoever pauses, in the order they did, each with the scale that it holds the game at.
    private readonly List<(object Holder, float TimeScale)> _holds = [];
    private FloatRange _normalTimeScaleRange = normalTimeScaleRange;
    private float _slowTimeScale = slowTimeScale;
    private float _difficulty;
    private float _timeScaleBeforePause;
    private bool _wasAimingBeforePause;
    private bool _isAiming;

    public bool IsPaused => _holds.Count > 0;

    // From the player's tap to the release, while the finger is still down: a release that the joysticks let drop is no aim.
    private bool IsAiming => _isAiming && Pointer.IsHeld;

    private float NormalTimeScale => _normalTimeScaleRange.Lerp(_difficulty);

    // A finger that went down or up behind a pause decides how play comes back; otherwise it comes back as it was.
    private float TimeScaleAfterPause =>
        IsAiming ? _slowTimeScale : _wasAimingBeforePause ? NormalTimeScale : _timeScaleBeforePause;

    public void SetDifficulty(float difficulty) => _difficulty = difficulty;

    public void SetSlowTimeScale(float timeScale) => _slowTimeScale = timeScale;

    public void SetMinNormalTimeScale(float timeScale) => _normalTimeScaleRange.SetMin(timeScale);

    public void OnMouseTap()
    {
        _isAiming = true;
        SetUnlessPaused(_slowTimeScale);
    }

    public void OnMouseRelease()
    {
        _isAiming = false;
        SetUnlessPaused(NormalTimeScale);
    }

    /// <summary>Pauses for whoever does not say who they are. Two of these and one <see cref="Resume()"/> let play go.</summary>
    public void Pause() => Pause(this);

    public void Resume() => Resume(this);

    /// <summary>While paused by an unnamed caller, the scale it holds the game at; unpaused, the scale until the next tap or release.</summary>
    public void ForcedTimescale(float timeScale) => ForcedTimescale(timeScale, this);

    /// <summary>Stands the game still until <paramref name="holder"/> resumes. A holder that pauses again changes nothing.</summary>
    public void Pause(object holder)
    {
        if (IndexOf(holder) >= 0)
            return;
        if (!IsPaused)
            (_timeScaleBeforePause, _wasAimingBeforePause) = (Time.Scale, _isAiming);
        _holds.Add((holder, 0));
        Hold();
    }

    /// <summary>Lets go of the holder's pause. Play comes back when no one else holds one; else the slowest of the others holds.</summary>
    public void Resume(object holder)
    {
        var index = IndexOf(holder);
        if (index < 0)
            return;
        _holds.RemoveAt(index);
        if (IsPaused)
            Hold();
        else
            Time.Scale = TimeScaleAfterPause;
    }

    /// <summary>
    /// The scale that <paramref name="holder"/> holds the game at while it pauses; it is the scale unless another holds the game slower.
    /// Without a pause it sets the scale until the next tap or release, and during someone else's it does nothing.
    /// </summary>
    public void ForcedTimescale(float timeScale, object holder)
    {
        var index = IndexOf(holder);
        if (index >= 0)
        {
            _holds[index] = (holder, timeScale);
            Hold();
        }
        else if (!IsPaused)
        {
            Time.Scale = timeScale;
        }
    }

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
        (_timeScaleBeforePause, _wasAimingBeforePause) = (NormalTimeScale, false);
        OnMouseRelease();
    }

    private int IndexOf(object holder)
    {
        for (var i = 0; i < _holds.Count; i++)
        {
            if (ReferenceEquals(_holds[i].Holder, holder))
                return i;
        }

        return -1;
    }

    private void Hold()
    {
        var slowest = float.PositiveInfinity;
        foreach (var (_, timeScale) in _holds)
            slowest = MathF.Min(slowest, timeScale);
        Time.Scale = slowest;
    }

    private void SetUnlessPaused(float timeScale)
    {
        if (!IsPaused)
            Time.Scale = timeScale;
    }
}
