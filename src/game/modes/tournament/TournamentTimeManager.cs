/*
 * Counts down from a saved start date and a fixed duration, so the finish can be worked out again
 * after a restart. StartTimer sets both dates and then the flag, whose setter saves. Each frame
 * compares the finish with the present, and the first one past it stops the clock and raises
 * TimeIsUpEvent.
 */
namespace Rimshot.Game.Modes.Tournament;

/// <summary>The tournament's clock. It goes by the device's time, so it also runs while the game is closed.</summary>
public sealed class TournamentTimeManager(int totalSeconds)
    : SerializableBehaviour(new(PreferenceKey.TournamentStartTimeKey, nameof(_isTimerStarted), nameof(_startedDateTimeLong)))
{
    // The two bits above these hold a stored date's kind.
    private const long TickBits = 0x3FFF_FFFF_FFFF_FFFF;

    private readonly TimeSpan _deltaTimeSpanToFinish = TimeSpan.FromSeconds(totalSeconds);
    private bool _isTimerStarted;
    private long _startedDateTimeLong;
    private DateTime _finishDateTime;

    public event Action? TimeIsUpEvent;

    public bool IsTimerStarted
    {
        get => _isTimerStarted;
        // Saves at once, so the start date must be set before the flag, as StartTimer does.
        set
        {
            _isTimerStarted = value;
            Save();
        }
    }

    public void StartTimer()
    {
        // The kind is fixed as UTC so that ToBinary stores the ticks unshifted, and masking with
        // TickBits gives them back.
        var now = DateTime.SpecifyKind(WallClock.UtcNow, DateTimeKind.Utc);
        (_startedDateTimeLong, _finishDateTime) = (now.ToBinary(), now + _deltaTimeSpanToFinish);
        IsTimerStarted = true;
    }

    public TimeSpan GetRemainingTimeSpan() => _finishDateTime - WallClock.UtcNow;

    /// <summary>Hours, minutes and seconds. A stopped clock shows its whole duration.</summary>
    public string GetFormattedRemainingTime()
    {
        var left = _isTimerStarted ? GetRemainingTimeSpan() : _deltaTimeSpanToFinish;
        // Days are folded into the hours: 1 day, 2 hours, 5 minutes and 9 seconds read 26:05:09.
        return $"{left.Days * 24 + left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!_isTimerStarted)
            return;

        // The sum is checked first because the DateTime constructor throws beyond MaxValue. A
        // stored date that is too late stops the clock instead.
        var finishTicks = (_startedDateTimeLong & TickBits) + _deltaTimeSpanToFinish.Ticks;
        if (finishTicks <= DateTime.MaxValue.Ticks)
            _finishDateTime = new DateTime(finishTicks, DateTimeKind.Utc);
        else
            IsTimerStarted = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CheckTimeIsUp();
    }

    protected override void OnFrame() => CheckTimeIsUp();

    private void CheckTimeIsUp()
    {
        if (!_isTimerStarted || GetRemainingTimeSpan() >= TimeSpan.Zero)
            return;
        // Cleared before the event, so listeners see a stopped clock and the next frame does not
        // raise it again.
        IsTimerStarted = false;
        TimeIsUpEvent?.Invoke();
    }
}
