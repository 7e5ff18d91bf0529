/*
 * Covers the tournament clock, which keeps its start in Preferences so that a new
 * TournamentTimeManager carries on where a removed one stopped. Time is moved by setting the
 * device's UtcNow.
 */
using Rimshot.Game.Modes.Tournament;

namespace Rimshot.Tests.Game.Modes;

public sealed class TournamentClockTests
{
    [Fact]
    public void It_runs_to_the_last_tick_of_its_duration_from_the_stored_start()
    {
        using var sandbox = new Sandbox();
        var (first, start) = (sandbox.Add(new TournamentTimeManager(100_000)), sandbox.Device.UtcNow);
        Assert.Equal("27:46:40", first.GetFormattedRemainingTime());
        first.StartTimer();
        first.Remove();
        // The stored number is the tick count with bit 62 set, the form DateTime.ToBinary gives a
        // UTC time.
        Assert.Equal(
            $"_isTimerStarted!True;_startedDateTimeLong!{start.Ticks | 0x4000_0000_0000_0000};",
            Preferences.GetText("TournamentStartTimeKey"));

        var (clock, alarms) = (sandbox.Add(new TournamentTimeManager(100_000)), 0);
        clock.TimeIsUpEvent += () => alarms++;
        // 90,061 seconds are left, which is 25 hours, 1 minute and 1 second, so hours run past 24
        // instead of turning into days.
        sandbox.Device.UtcNow = start.AddSeconds(100_000 - 90_061);
        Assert.Equal("25:01:01", clock.GetFormattedRemainingTime());

        // With exactly the full duration gone the clock still runs; the steps after it end the
        // clock and raise the alarm once.
        sandbox.Device.UtcNow = start.AddSeconds(100_000);
        sandbox.Launch.Tick(Sandbox.FrameSeconds);
        Assert.True(clock.IsTimerStarted);
        sandbox.Step(2);
        Assert.Equal((false, 1), (clock.IsTimerStarted, alarms));
    }

    /// <summary>
    /// The stored flag says started in these cases, yet the unusable start wins.
    /// </summary>
    [Theory]
    [InlineData("9223372036854775807")]
    [InlineData("-1")]
    [InlineData("3155378975999999999")]
    public void A_stored_start_that_gives_no_date_counts_as_stopped(string start)
    {
        using var sandbox = new Sandbox();
        Preferences.SetText("TournamentStartTimeKey", $"_isTimerStarted!True;_startedDateTimeLong!{start};");
        Assert.False(sandbox.Add(new TournamentTimeManager(3600)).IsTimerStarted);
    }
}
