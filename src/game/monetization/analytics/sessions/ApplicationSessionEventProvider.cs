namespace Rimshot.Game.Monetization.Analytics.Sessions;

/// <summary>Turns launch, pause, focus and quit into session starts and ends. A return within three minutes resumes the session.</summary>
public sealed class ApplicationSessionEventProvider : Singleton<ApplicationSessionEventProvider>
{
    private const double ResumeSeconds = 180;

    private double? _closeTime;
    private bool _isInSession;

    /// <summary>Carries whether the last session is resumed.</summary>
    public event Action<bool>? SessionStartEvent;

    public event Action? SessionEndEvent;

    /// <summary>Whether a start now would resume the last session.</summary>
    public bool IsPaused() => Time.RealNow - _closeTime < ResumeSeconds;

    public void OnSessionStart(bool wasPaused)
    {
        if (_isInSession)
            return;
        _isInSession = true;
        SessionStartEvent?.Invoke(wasPaused);
    }

    protected override void OnFirstFrame() => OnSessionStart(wasPaused: false);

    protected override void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            OnSessionEnd();
        else
            OnSessionStart(IsPaused());
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        OnSessionEnd();
    }

    private void OnSessionEnd()
    {
        if (!_isInSession)
            return;
        (_closeTime, _isInSession) = (Time.RealNow, false);
        SessionEndEvent?.Invoke();
    }
}
