/*
 * Tests timed boosts from start to expiry, including their storage and their return at the next
 * launch. Start subscribes to the manager, spawns it beside its serializer and steps once; tests
 * of saved boosts must fill Preferences before that. Time then passes through Run, and results are
 * read from events, from the remaining seconds and from the stored keys.
 */
using Rimshot.Game.Framework.DevTools.Qa;
using Rimshot.Game.Monetization.Boosts;
using Rimshot.Game.Monetization.Boosts.Timers;
using static Rimshot.Game.Monetization.Boosts.InGameLTOType;

namespace Rimshot.Tests.Game.Monetization;

public sealed class BoostTimerTests : IDisposable
{
    private readonly Sandbox _sandbox = new(scene => scene.Add("Timers").Add(new TimerUpdater()));
    private readonly InGameLTOTimersManager _timers = new();
    private readonly List<InGameLTOType> _started = [];

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void A_boost_names_every_second_once_stores_every_fifth_and_leaves_nothing_behind()
    {
        Start();
        var readout = _sandbox.Add(new InGameLTOTimerTest(_timers));
        List<int> ticks = [];
        _timers.TimerUpdatedEvent += (_, seconds) => ticks.Add(seconds);
        Time.Scale = 0.2f;

        _timers.AddTimer(Shield, 240, isAutoStart: true);
        _sandbox.Run(8.5f);
        // After 8.5 seconds 232 are left, but the last stored value is the multiple of five before
        // it, 235.
        Assert.Equal((235, "Shield : 232"), (Preferences.GetInt("InGameLTOShield"), readout.Logs[2]));
        Assert.Equal(Enumerable.Range(232, 8).Reverse(), ticks);

        ticks.Clear();
        // Adding to a running boost extends it: 232 + 240 gives 472, so the next tick is 471,
        // while 475 is stored. It counts as the same boost, so no second start is announced.
        _timers.AddTimer(Shield, 240, isAutoStart: true);
        Assert.Equal(475, Preferences.GetInt("InGameLTOShield"));
        _sandbox.Run(473);

        // A possible tick at zero is filtered out, leaving the check to the seconds from 471 to 1.
        Assert.Equal(Enumerable.Range(1, 471).Reverse(), ticks.Where(seconds => seconds > 0));
        Assert.Equal([Shield], _started);
        Assert.Equal("Shield finished", readout.Logs[2]);
        Assert.False(Preferences.Has("InGameLTOShield"));
        Assert.Empty(Preferences.GetInts("InGameLTOActiveList"));
    }

    /// <summary>
    /// Whatever happens to Shield, by ticking, ending or being paused, sets the waiting boosts
    /// going.
    /// </summary>
    [Theory]
    [InlineData("ticks", 60)]
    [InlineData("ends", 0)]
    [InlineData("is paused", 60)]
    public void Boosts_that_wait_for_another_timer_start_when_it(string happening, int secondsOfOther)
    {
        Start();
        _timers.AddTimer(Shield, secondsOfOther, isAutoStart: true);
        _timers.AddTimer(GhostBall, 20, isAutoStart: true);
        _timers.AddTimer(XPMultiplier, 30, isAutoStart: true);
        // A waiting boost can be extended too: 20 + 10 makes GhostBall equal to XPMultiplier's 30,
        // which is why both read 27 at the end.
        _timers.AddTimer(GhostBall, 10, isAutoStart: true);
        Assert.Equal([Shield], _started);

        if (happening == "is paused")
            _timers.Pause();
        _sandbox.Run(happening == "ends" ? 0.1f : 1.1f);
        Assert.Equal([Shield, GhostBall, XPMultiplier], _started);

        _timers.Resume();
        _sandbox.Run(2.5f);
        Assert.Equal((27, 27), (_timers.GetSeconds(GhostBall), _timers.GetSeconds(XPMultiplier)));
    }

    [Fact]
    public void Stored_boosts_come_back_paused_without_the_unknown_the_repeated_and_the_timeless()
    {
        // 9 is no known boost, -1 is None, the second 3 is a repeat and 2 has no seconds stored.
        // What remains, 3 and 0, is written back.
        Preferences.SetInts("InGameLTOActiveList", [3, 9, -1, 3, 2, 0]);
        foreach (var name in new[] { "CoinMultiplier", "AimTrajectory", "None", "9" })
            Preferences.SetInt("InGameLTO" + name, 125);

        Start();
        _sandbox.Run(3);

        Assert.Equal([CoinMultiplier, InGameLTOType.AimTrajectory], _started);
        Assert.Equal([3, 0], Preferences.GetInts("InGameLTOActiveList"));
        // Three seconds have passed and the full 125 are still there, so a restored boost waits
        // paused.
        Assert.Equal("2:05", InGameTimerUIController.GetTextFromSeconds(_timers.GetSeconds(CoinMultiplier)));
        Assert.Equal("0:00", InGameTimerUIController.GetTextFromSeconds(-1));
    }

    private void Start()
    {
        // Subscribing comes before spawning so that boosts restored from storage are heard as
        // well.
        _timers.TimerStartedEvent += _started.Add;
        Stage.Spawn(new SceneObject("Boosts").With(new InGameLTOTimersSerializer(), _timers));
        _sandbox.Step();
    }
}
