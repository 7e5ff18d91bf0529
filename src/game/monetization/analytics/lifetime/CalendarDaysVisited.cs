namespace TarvGames;

/// <summary>Counts the days, by UTC, on which the game was launched.</summary>
public sealed class CalendarDaysVisited()
    : SerializableBehaviour(new(PreferenceKey.CalendarDaysAnalyticsKey, nameof(_lastRunDateLong), nameof(_daysVisited)))
{
    private long _lastRunDateLong;
    private int _daysVisited;

    public event Action? DaysVisitedChangedEvent;

    public int DaysVisited => _daysVisited;

    /// <summary>Null if no day was counted yet, or what is stored is no date.</summary>
    private DateTime? LastRunDate
    {
        get
        {
            try
            {
                return _lastRunDateLong == 0 ? null : DateTime.FromBinary(_lastRunDateLong);
            }
            catch (ArgumentException)
            {
                return null;
            }
        }
    }

    public bool IsDateChangedFromLastRun(DateTime date) =>
        LastRunDate is not { } last || date.Day != last.Day || (date - last).TotalDays > 1;

    public void CheckForDaysVisited()
    {
        if (IsDateChangedFromLastRun(WallClock.UtcNow))
            UpdateDaysVisited();
    }

    /// <summary>Counts today.</summary>
    public void UpdateDaysVisited()
    {
        _lastRunDateLong = WallClock.UtcNow.ToBinary();
        _daysVisited++;
        Save();
        DaysVisitedChangedEvent?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CheckForDaysVisited();
    }
}
