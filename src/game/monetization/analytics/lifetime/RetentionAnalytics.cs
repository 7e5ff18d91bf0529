using System.Globalization;

namespace Rimshot.Game.Monetization.Analytics.Lifetime;

/// <summary>Leaves a marker in the preferences when the player comes back one, three or seven calendar days after the first run.</summary>
public sealed class RetentionAnalytics : Component
{
    public const string FirstRunDateKey = "FirstRunDate";

    private DateTime _firstRunDate;

    public void DetectRetention()
    {
        CheckRetentionForDay(1);
        CheckRetentionForDay(3);
        CheckRetentionForDay(7);
    }

    public void CheckRetentionForDay(int day)
    {
        var (now, key) = (WallClock.Now, $"Day {day} Retention");
        if ((now - _firstRunDate).Days > day || _firstRunDate.AddDays(day).Day != now.Day || Preferences.GetInt(key) != 0)
            return;
        Preferences.SetInt(key, 1);
        Preferences.Flush();
        Log.Info(key);
    }

    protected override void OnFirstFrame()
    {
        // A date that this culture cannot read, or one at the calendar's very end, is as good as none.
        var culture = CultureInfo.CurrentCulture;
        var isReadable = DateTime.TryParse(Preferences.GetText(FirstRunDateKey), culture, out _firstRunDate);
        if (!isReadable || _firstRunDate.Year == DateTime.MaxValue.Year)
        {
            _firstRunDate = WallClock.Now;
            Preferences.SetText(FirstRunDateKey, _firstRunDate.ToString(culture));
        }

        DetectRetention();
    }
}
