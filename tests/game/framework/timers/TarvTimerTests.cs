/*
 * Checks timers tick by tick, by turning their callbacks into letters. Listen attaches a letter to
 * each callback, and Play advances the game one tick at a time and joins what was heard, so a
 * timer's whole life reads as one string. The TimerUpdater in the scene drives the timers; without
 * it, or while it is disabled, none moves.
 */
namespace Rimshot.Tests.Game.Framework.Timers;

public sealed class TarvTimerTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in a float, so sums of ticks carry no rounding that could shift a
    /// callback to another tick.
    /// </summary>
    private const float Tick = 1 / 32f;

    private readonly Sandbox _game = new(scene => scene.Add(new SceneObject("Timers").With(new TimerUpdater())));
    private string _heard = "";

    public void Dispose() => _game.Dispose();

    // Times are in ticks. One letter a tick: Delay over, Update, Repeat, Complete.
    [Theory]
    [InlineData(4, 0, 0, 0, "DUUUUC..")]
    [InlineData(0, 2, 0, 0, "..DC..")]
    [InlineData(0, 0, 0, 0, "DC..")]
    [InlineData(6, 0, 0, 2, "D..U.U.C")]
    [InlineData(2, 1, 2, 0, ".DUURURUC.")]
    [InlineData(2, 0, -1, 0, "DUURURURUR")]
    public void Callbacks_come_on_their_ticks(int interval, int delay, int repeats, int updateInterval, string expected)
    {
        // D comes one tick after the delay, and the first step ends interval + 1 ticks after D,
        // later ones every interval: with 2, 1 and 2 repeats, D is on tick 2, R on 5 and 7, C on
        // 9. Two repeats thus make three steps, and -1 never completes.
        Listen(TarvTimer.Create(interval * Tick, delay * Tick, repeats, autoStart: true, updateInterval * Tick));
        Assert.Equal(expected, Play(expected.Length));
    }

    [Fact]
    public void Pausing_keeps_the_time_and_only_a_restart_revives_a_completed_timer()
    {
        var timer = Listen(TarvTimer.Create(2 * Tick)).Start();
        Assert.Equal("DU", Play(2));
        timer.Pause();
        Assert.Equal("..", Play(2));
        // The paused ticks are not counted: DU before and UC after make the same four ticks as an
        // unbroken run.
        timer.Resume().Pause().Resume();
        Assert.Equal("UC", Play(2));
        // On a completed timer Start does nothing, but the new repeat count is kept and shows as
        // the R after the restart.
        timer.Start().SetRepeatCount(1);
        Assert.Equal("..", Play(2));
        timer.Restart();
        Assert.Equal("DUURUC", Play(6));
        Assert.Equal(1, timer.AlreadyRepeatCount);
    }

    [Fact]
    public void A_callback_may_restart_its_timer_or_start_another()
    {
        var timer = TarvTimer.Create(2 * Tick, autoStart: true);
        timer.OnComplete(() =>
        {
            timer.Restart().OnComplete(() => _heard += "C");
            TarvTimer.DelayedCallback(0, () => _heard += "L");
        });
        // The first run ends unheard on tick 4, where its callback starts both; the new timer is
        // heard on tick 6 and the restarted one on tick 7.
        Assert.Equal(".....LC.", Play(8));
    }

    [Fact]
    public void The_time_scale_holds_scaled_timers_and_the_updater_holds_all()
    {
        Time.Scale = 0;
        TarvTimer.DelayedCallback(Tick, () => _heard += "S");
        TarvTimer.DelayedCallback(Tick, () => _heard += "R", isTimeScaleIndependent: true);
        TimerUpdater.Required.SetEnabled(false);
        Assert.Equal("....", Play(4));
        TimerUpdater.Required.SetEnabled(true);
        // R takes its full three ticks from here, so none of the disabled ones counted; S likewise
        // starts from nothing once time runs again.
        Assert.Equal("..R.", Play(4));
        Time.Scale = 1;
        Assert.Equal("..S", Play(3));
    }

    [Fact]
    public void A_routine_can_wait_for_the_delay_but_never_waits_for_an_endless_timer()
    {
        _game.Add(new TestTimer()).CreateAwaitedTimer();
        _game.Run(1.9f);
        Assert.Empty(_game.Logs);
        _game.Run(0.3f);
        // Both entries must come between 1.9 and 2.2 seconds; a routine stuck on a timer without
        // end would hold one back.
        Assert.Equal(2, _game.Logs.Count);
    }

    private TarvTimer Listen(TarvTimer timer) => timer
        .OnDelayComplete(() => _heard += "D").OnUpdate(() => _heard += "U")
        .OnRepeatStepComplete(() => _heard += "R").OnComplete(() => _heard += "C");

    /// <summary>
    /// Clears the letters before each tick and writes a dot for a silent one. Two callbacks in one
    /// tick would make the result longer than the number of ticks, so they cannot pass unnoticed.
    /// </summary>
    private string Play(int ticks) => string.Concat(Enumerable.Range(0, ticks).Select(_ =>
    {
        _heard = "";
        _game.Launch.Tick(Tick);
        return _heard.PadRight(1, '.');
    }));
}
