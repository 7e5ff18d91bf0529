/*
 * Compares the saved time with the clock at creation and shows the popup for one to seven whole
 * hours. A missing or impossible time pays nothing and only starts the wait.
 */
namespace Rimshot.Game.Progression.Offline;

/// <summary>At launch, pays for the whole hours since it last paid.</summary>
public sealed class OfflineEarningsManager(OfflineEarningsPopup earningsPopup, int coinPerHour = 10)
    : SerializableBehaviour(new(PreferenceKey.OfflineEarningTimeKey, nameof(_offlineEarningTimeLong)))
{
    private const int MostHours = 7;
    private const long UniversalTimeMark = 1L << 62;

    /// <summary>Ticks of universal time, with <see cref="UniversalTimeMark"/> set; 0 for none.</summary>
    private long _offlineEarningTimeLong;

    public void SaveCurrentTime()
    {
        _offlineEarningTimeLong = WallClock.UtcNow.Ticks | UniversalTimeMark;
        Save();
    }

    public void CheckToAddReward()
    {
        var ticks = _offlineEarningTimeLong & ~UniversalTimeMark;
        if (_offlineEarningTimeLong <= 0 || ticks > DateTime.MaxValue.Ticks)
        {
            SaveCurrentTime();
            return;
        }

        var hours = (WallClock.UtcNow.Ticks - ticks) / TimeSpan.TicksPerHour;
        // The saved time is left alone, so short absences add up: launches after 40 and then 30
        // more minutes pay one hour at the second. A clock set back also ends here.
        if (hours < 1)
            return;
        // Nine hours at the default rate give min(9, 7) * 10 = 70 coins.
        earningsPopup.Show((int)Math.Min(hours, MostHours) * coinPerHour);
        SaveCurrentTime();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckToAddReward();
    }
}
