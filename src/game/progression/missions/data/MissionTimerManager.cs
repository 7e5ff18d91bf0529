namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>The mission day, which runs from one local midnight to the next.</summary>
public sealed class MissionTimerManager()
    : SerializableSingleBehaviour<MissionTimerManager>(new(PreferenceKey.MissionStartTimeKey, nameof(_missionStartTimeLong)))
{
    private long _missionStartTimeLong;

    // An impossible date counts as none, like that of a first run.
    private DateTime MissionStartTime =>
        _missionStartTimeLong > 0 && _missionStartTimeLong <= DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay
            ? new(_missionStartTimeLong)
            : default;

    public TimeSpan GetDeltaTimeFromStart() => WallClock.Now - MissionStartTime;

    public TimeSpan GetDeltaTimeToFinish() => MissionStartTime.AddDays(1) - WallClock.Now;

    /// <summary>False from the next midnight on, and when the clock was set back by a day or more.</summary>
    public bool IsInDailyMissionPeriod() => GetDeltaTimeFromStart().Days == 0;

    public void RestartDailyMission()
    {
        _missionStartTimeLong = WallClock.Now.Date.Ticks;
        Save();
    }

    public string TimerText()
    {
        var left = TimeSpan.FromTicks(Math.Max(GetDeltaTimeToFinish().Ticks, 0));
        return $"{left.Hours}h {left.Minutes:D2}m {left.Seconds:D2}s";
    }
}
