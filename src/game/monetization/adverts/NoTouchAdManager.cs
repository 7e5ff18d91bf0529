namespace Rimshot.Game.Monetization.Adverts;

/// <summary>Asks for an interstitial when the player has left the screen alone for a while. Popups and adverts hold its timer.</summary>
public sealed class NoTouchAdManager : Singleton<NoTouchAdManager>
{
    private const float TimerDuration = 7;
    private const float ReleaseDelay = 2;

    /// <summary>An absence this soon after an advert was most likely the advert's own doing.</summary>
    private const float GraceAfterAdvert = 4;

    private readonly TarvTimer _adTimeout = TarvTimer.Create(TimerDuration);
    private DateTime _sessionEndTime;
    private DateTime _adCloseTime;
    private bool _isAdShown;
    private bool _isPaused;

    /// <summary>The idle time in seconds of the first test group that applies.</summary>
    public static float GetTimer(bool isNoTouch7, bool isNoTouch10, bool isNoTouch15) =>
        isNoTouch7 ? 7 : isNoTouch10 ? 10 : isNoTouch15 ? 15 : 0;

    /// <summary>For a popup that covers play, as it shows. Pair it with <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (_isPaused)
            return;
        _isPaused = true;
        Hold();
    }

    public void Resume()
    {
        if (!_isPaused)
            return;
        _isPaused = false;
        Release();
    }

    /// <summary>Counts the full idle time again.</summary>
    public void Restart() => _adTimeout.SetInterval(TimerDuration).Restart();

    protected override void OnCreate()
    {
        base.OnCreate();
        var session = ApplicationSessionEventProvider.Required;
        session.SessionStartEvent += OnSessionStart;
        session.SessionEndEvent += () => _sessionEndTime = WallClock.UtcNow;

        var ads = AdsManager.Required;
        ads.InterstitialOpenedWithInfoEvent += (_, _) => Release();
        ads.InterstitialStartEvent += _ => Hold();
        ads.BeforeRVShownEvent += _ => Hold();
        ads.RVClosedEvent += _ => Release();
        ads.ShowFailedEvent += _ => Release();

        _adTimeout.OnComplete(OnTimeout).Start();
    }

    protected override void OnFirstFrame() => Restart();

    protected override void OnFrame()
    {
        if (!_isPaused && Pointer.IsHeld)
            _adTimeout.Restart();
    }

    protected override void OnDestroySpecific() => _adTimeout.Pause();

    private void Hold()
    {
        (_isAdShown, Enabled) = (true, false);
        _adTimeout.Pause();
    }

    // Game time stands still under an interstitial, so the delay only runs once it has closed.
    private void Release()
    {
        if (_isPaused)
            return;
        _adCloseTime = WallClock.UtcNow;
        TarvTimer.DelayedCallback(ReleaseDelay, () =>
        {
            if (IsDestroyed)
                return;
            (_isAdShown, Enabled) = (false, true);
            Restart();
        });
    }

    // The timer ticks before this component's frame, so a press on that very frame has not restarted it yet.
    private void OnTimeout()
    {
        if (Pointer.IsHeld && !_isPaused)
            _adTimeout.Restart();
        else
            Expire();
    }

    private void Expire()
    {
        if (_isPaused)
            return;
        AdsManager.Required.OnIdleTimerComplete();
        Restart();
    }

    /// <summary>A short absence counts as idle time.</summary>
    private void OnSessionStart(bool wasPaused)
    {
        var now = WallClock.UtcNow;
        var isCounting = _adTimeout is { IsStarted: true, IsCompleted: false };
        if (!wasPaused || _isAdShown || !isCounting || (now - _adCloseTime).TotalSeconds < GraceAfterAdvert)
            return;

        var away = (float)(now - _sessionEndTime).TotalSeconds;
        if (away <= 0)
            return;

        var left = TimerDuration - _adTimeout.ElapsedTime - away;
        if (left > 0)
        {
            _adTimeout.SetInterval(left).Restart();
            return;
        }

        _adTimeout.Pause();
        Expire();
    }
}
