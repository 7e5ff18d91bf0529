/*
 * Checks visit counting and retention markers by making two visits with the device's date moved
 * between them.
 */
using Rimshot.Game.Monetization.Analytics.Lifetime;

namespace Rimshot.Tests.Game.Monetization;

public sealed class ReturningPlayerTests
{
    /// <summary>
    /// The first visit is at 23:30, so one hour later is already day 1, and 148 hours reach day 7.
    /// After 32 days the day of the month is one higher, yet no marker may be set.
    /// </summary>
    [Theory]
    [InlineData(0.25, 1, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(25, 2, 0)]
    [InlineData(3 * 24, 2, 3)]
    [InlineData(7 * 24 - 20, 2, 7)]
    [InlineData(31 * 24, 2, 0)]
    [InlineData(32 * 24, 2, 0)]
    public void Days_and_retention_markers_go_by_the_calendar(double hoursLater, int daysVisited, int markedDay)
    {
        using var sandbox = new Sandbox();
        sandbox.Device.UtcNow = new DateTime(2026, 1, 10, 23, 30, 0, DateTimeKind.Utc);
        Visit();
        sandbox.Device.UtcNow += TimeSpan.FromHours(hoursLater);

        Assert.Equal(daysVisited, Visit());
        Assert.All([1, 3, 7], day => Assert.Equal(day == markedDay ? 1 : 0, Preferences.GetInt($"Day {day} Retention")));

        int Visit()
        {
            var days = sandbox.Add(new CalendarDaysVisited());
            sandbox.Add(new RetentionAnalytics());
            sandbox.Step();
            return days.DaysVisited;
        }
    }
}
