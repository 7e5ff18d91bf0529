/*
 * Tests the rules of daily missions: their wording, the order in which tasks are given out,
 * progress and completion, and the length of a mission day. Handlers are built directly on a coin
 * manager, so adding coins is what moves a mission forward. The provider and the day timer run in
 * a sandbox and keep or read their state there.
 */
using System.Globalization;
using Rimshot.Game.Progression.Missions.Data;
using Rimshot.Game.Progression.Missions.Handlers;

namespace Rimshot.Tests.Game.Progression;

public sealed class MissionRulesTests
{
    private static readonly MissionMessage Wins = new("Win a level", "Win [n] levels");

    /// <summary>
    /// 1.5 is above one and so takes the plural, but the number is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, "Win a level")]
    [InlineData(1.5f, "Win 1 levels")]
    [InlineData(3f, "Win 3 levels")]
    public void A_number_above_one_takes_the_plural_with_its_whole_part(float value, string text) =>
        Assert.Equal(text, Wins.GetMessage(value));

    [Fact]
    public void Tasks_are_handed_out_in_order_once_and_then_at_random_from_the_whole_list()
    {
        using var sandbox = new Sandbox();
        MissionTaskContainer tasks = new([.. Enumerable.Range(1, 5).Select(count => new MissionTask(MissionType.WinNLevels, count))]);
        Preferences.SetInts(DailyMissionProvider.StartedMissionArrayKey, [0, 1, 2]);
        var provider = sandbox.Add(new DailyMissionProvider(tasks, tasks));
        // Indexes 0 to 2 are marked as started, so the first free one is 3. Asking does not mark
        // it; AddStartedIndex has to be called for that.
        Assert.Equal(3, provider.GetNextMissionIndex());

        provider.AddStartedIndex(3);
        provider.AddStartedIndex(4);
        // With the whole list used up the choice is random, and 200 draws are plenty for each of
        // the five to appear.
        var drawn = Enumerable.Range(0, 200).Select(_ => provider.GetNextMissionIndex()).ToHashSet();

        Assert.Equal([0, 1, 2, 3, 4], drawn.Order());
        // The random draws must leave the stored list as it was, without repeated entries.
        Assert.Equal([0, 1, 2, 3, 4], Preferences.GetInts(DailyMissionProvider.StartedMissionArrayKey));
    }

    [Fact]
    public void Progress_stops_at_the_target_and_a_mission_reports_its_completion_once()
    {
        using var sandbox = new Sandbox();
        var coins = sandbox.Add(new PlayerCoinManager());
        var task = new MissionTask(MissionType.CollectNCoins, 500);
        using var handler = new CollectNCoinsMissionHandler(new(task, new(task.Type, Wins), 250), coins);
        var heard = new List<string>();
        handler.MissionProgressUpdatedEvent += () => heard.Add(handler.GetPercentText());
        handler.MissionCompletedEvent += () => heard.Add("done");

        // 250 + 300 would be 550 but is held at 500. The later 10 coins raise no event, since the
        // mission is already complete.
        coins.AddCoins(300);
        coins.AddCoins(10);

        Assert.Equal(["500/500", "done"], heard);
    }

    /// <summary>
    /// 49 of 50 is exactly 0.98 and passes, 48 of 50 is 0.96 and does not. The handler judges this
    /// from its starting value, before any event.
    /// </summary>
    [Theory]
    [InlineData(49, 50, true)]
    [InlineData(48, 50, false)]
    [InlineData(0.98f, 1, true)]
    public void Ninety_eight_in_a_hundred_is_complete(float value, float target, bool isComplete)
    {
        using var sandbox = new Sandbox();
        var task = new MissionTask(MissionType.CollectNCoins, target);
        using var handler = new CollectNCoinsMissionHandler(new(task, new(task.Type, Wins), value), sandbox.Add(new PlayerCoinManager()));

        Assert.Equal(isComplete, handler.IsCompleted);
    }

    /// <summary>
    /// At 18:54:51 there are 5h 05m 09s until midnight. Once midnight is reached the text stays at
    /// zero and does not go negative; rows with null leave the text unchecked.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 18:54:51", true, "5h 05m 09s")]
    [InlineData("2026-03-10 23:59:59", true, "0h 00m 01s")]
    [InlineData("2026-03-11 00:00:00", false, "0h 00m 00s")]
    [InlineData("2026-03-12 07:30:00", false, "0h 00m 00s")]
    [InlineData("2026-03-09 00:00:01", true, null)]
    [InlineData("2026-03-08 23:59:59", false, null)]
    public void A_mission_day_runs_from_one_midnight_to_the_next(string now, bool isSameDay, string? timeLeft)
    {
        using var sandbox = new Sandbox();
        var day = sandbox.Add(new MissionTimerManager());
        day.RestartDailyMission();
        // The clock is set one frame early because the step moves it on by a frame, which matters
        // in the cases right at midnight.
        sandbox.Device.UtcNow = DateTime.Parse(now, CultureInfo.InvariantCulture) - TimeSpan.FromSeconds(Sandbox.FrameSeconds);
        sandbox.Step();

        Assert.Equal(isSameDay, day.IsInDailyMissionPeriod());
        if (timeLeft is not null)
            Assert.Equal(timeLeft, day.TimerText());
    }
}
