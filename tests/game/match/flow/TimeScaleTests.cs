/*
 * Checks who decides the time scale when several owners pause, force a scale and resume in turn,
 * and what play returns to. Pauses belong to owner objects, and calls without one share a single
 * pause. The tests set the touch through the sandbox's input and dispatch the tap and release
 * events by hand, since resuming depends on whether the finger is down.
 */
namespace Rimshot.Tests.Game.Match.Flow;

public sealed class TimeScaleTests : IDisposable
{
    /// <summary>
    /// Halfway between the controller's 1 and 2, which matches the difficulty of 0.5 set in the
    /// constructor.
    /// </summary>
    private const float Normal = 1.5f;
    private const float Slow = 0.2f;

    private readonly Sandbox _sandbox = new();
    private readonly JoystickTapReleaseEventProvider _taps;
    private readonly TimeScaleController _time;
    private readonly object _advert = new(), _break = new(), _drama = new();

    public TimeScaleTests()
    {
        _taps = _sandbox.Add(new JoystickTapReleaseEventProvider());
        _time = _sandbox.Add(new TimeScaleController(_taps, new FloatRange(1, 2), Slow));
        _time.SetDifficulty(0.5f);
    }

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Pauses_nest_the_slowest_holds_and_play_comes_back_with_the_last()
    {
        _time.OnMouseRelease();
        _time.Pause(_break);
        _time.ForcedTimescale(0.25f, _break);
        Assert.Equal(0.25f, Time.Scale);

        _time.Pause(_advert);
        Assert.Equal(0, Time.Scale);
        // Ending the forced 0.25 changes nothing while the advert still holds the scale at 0.
        _time.Resume(_break);
        Assert.Equal((true, 0), (_time.IsPaused, Time.Scale));

        _time.Pause(_drama);
        _time.ForcedTimescale(0.07f, _drama);
        // The same owner pauses a second time, yet one resume releases it: pauses are kept per
        // owner, not counted.
        _time.Pause(_advert);
        _time.Resume(_advert);
        Assert.Equal(0.07f, Time.Scale);

        // This owner has no pause any more, so neither its forced scale nor its resume may disturb
        // the one still running.
        _time.ForcedTimescale(0.5f, _break);
        _time.Resume(_break);
        _time.Resume(_drama);
        Assert.Equal((false, Normal), (_time.IsPaused, Time.Scale));
    }

    [Fact]
    public void Unnamed_pauses_are_one_and_a_forced_scale_never_breaks_into_someone_elses()
    {
        Time.Scale = 1.2f;
        _time.Pause();
        _time.Pause();
        _time.ForcedTimescale(0.01f);
        // An owner without a pause cannot override a running one, so 0.01 stays. Once nothing is
        // paused, the same kind of call takes effect at once.
        _time.ForcedTimescale(3, _advert);
        Assert.Equal(0.01f, Time.Scale);
        _time.Resume();
        Assert.Equal((false, 1.2f), (_time.IsPaused, Time.Scale));

        _time.ForcedTimescale(1, _advert);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// With no touch at all the earlier 1.2 returns. A finger that is down at the end gives the
    /// slow scale, and one lifted during the pause gives the normal scale.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1.2f)]
    [InlineData(false, true, Slow)]
    [InlineData(true, true, Slow)]
    [InlineData(true, false, Normal)]
    public void Play_comes_back_slow_exactly_while_the_finger_is_down(bool isDownBefore, bool isDownAfter, float expected)
    {
        Time.Scale = 1.2f;
        if (isDownBefore)
            Press();
        _time.Pause(_advert);
        if (isDownBefore != isDownAfter)
        {
            if (isDownAfter)
                Press();
            else
                Release();
        }

        Assert.Equal(0, Time.Scale);
        _time.Resume(_advert);
        Assert.Equal(expected, Time.Scale);
    }

    // The ends are the easiest and the hardest levels' speeds, and nothing says that the first is the slower.
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(1, 2)]
    public void A_slowest_normal_speed_set_above_the_fastest_is_kept(float difficulty, float scale)
    {
        // The range now runs downward from 2.5 to 2, so difficulty 0 gives 2.5 and 1 gives 2;
        // sorting the ends would swap the results.
        _time.SetMinNormalTimeScale(2.5f);
        _time.SetDifficulty(difficulty);
        _time.OnMouseRelease();
        Assert.Equal(scale, Time.Scale);
    }

    private void Press()
    {
        _sandbox.Launch.Input.Press(Screen.Size / 2);
        // The step comes before the dispatch so that the input already reports the finger down
        // when the event goes out.
        _sandbox.Step();
        _taps.DispatchTapEvent();
    }

    private void Release()
    {
        _sandbox.Launch.Input.Release();
        _sandbox.Step();
        _taps.DispatchReleaseEvent();
    }
}
