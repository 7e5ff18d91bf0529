/*
 * Runs tweens on one spawned target, moves time on with the sandbox and checks the values reached
 * and the order of callbacks. Note makes callbacks that add a word to _calls, so a test can
 * compare the order in one list. Most durations are chosen so that a run ends clearly before or
 * after the moment in question.
 */
namespace Rimshot.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    /// <summary>
    /// Field initialisers run in the order written, so the sandbox is there before the target is
    /// spawned.
    /// </summary>
    private readonly Transform _target = Stage.Spawn(new SceneObject("Target")).Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 0.001f);
            for (var i = 1; i <= 1000; i++)
                Assert.Equal(ease.At((i - 1) / 1000f), ease.At(i / 1000f), 0.02f);
        }
    }

    [Fact]
    public void Overlapping_tweens_each_complete_on_an_inactive_target_and_none_on_a_destroyed_one()
    {
        _target.ScaleTo(2, 0.2f).OnComplete(Note("first"));
        _target.ScaleTo(3, 0.3f).OnComplete(Note("second"));
        // Lasts 1 second, so it is still running when the target is destroyed after 0.5.
        _target.ScaleTo(4, 1).OnComplete(Note("too late"));
        // The sequence has no target itself, only a tween inside it has. It must end with that
        // target all the same, or it would loop on and Tween.Count would not reach 0.
        Tween.Sequence(null).Then(_target.MoveXTo(1, 1)).Call(Note("too late")).Loops(Tween.Forever);
        _target.SceneObject.SetActive(false);

        _sandbox.Run(0.5f);
        _target.SceneObject.Destroy();
        _sandbox.Run(1);

        Assert.Equal(["first", "second"], _calls);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_sequence_keeps_its_order_whether_it_plays_or_is_completed()
    {
        Tween Make() => Tween.Sequence(_target)
            .Call(Note("start"))
            .Then(_target.MoveXTo(1, 0.1f).Relative().OnComplete(Note("moved")))
            .With(_target.ScaleTo(2, 0.3f).OnComplete(Note("scaled")))
            .Wait(0.7f)
            .Call(Note("end"))
            .OnComplete(Note("done"));

        Make();
        // Moving and scaling run side by side for 0.3 seconds and the wait adds 0.7, so "end" is
        // due at 1.0: not yet here, but reached by the next run.
        _sandbox.Run(0.9f);
        Assert.Equal(["start", "moved", "scaled"], _calls);
        _sandbox.Run(0.2f);
        Make();
        _target.KillTweens(complete: true);

        string[] once = ["start", "moved", "scaled", "end", "done"];
        Assert.Equal([.. once, .. once], _calls);
        // The move is relative and ran twice, so 1 + 1 = 2.
        Assert.Equal(2, _target.Position.X);
    }

    [Fact]
    public void Loops_restart_or_turn_back()
    {
        _target.MoveXTo(4, 0.5f).Eased(Ease.Linear).Loops(2, LoopKind.Yoyo).OnComplete(Note("back"));
        Tween.Sequence(_target).Then(_target.MoveYTo(4, 0.5f).Eased(Ease.Linear)).Call(Note("lap")).Loops(2);

        _sandbox.Run(0.6f);
        // At 8 units a second, 0.6 seconds is one leg of 0.5 and 0.1 more. Turning back gives 4 -
        // 0.8 = 3.2, starting again gives 0.8.
        Assert.Equal(3.2f, _target.Position.X, 0.01f);
        Assert.Equal(0.8f, _target.Position.Y, 0.01f);
        _sandbox.Run(0.5f);

        Assert.Equal(new Vector3(0, 4, 0), _target.Position);
        Assert.Equal(["lap", "back", "lap"], _calls);
    }

    [Fact]
    public void Speed_sets_the_length_and_only_unscaled_tweens_run_in_a_pause()
    {
        Time.Scale = 0;
        // By speed, the 5 means units per second. The 10 units would take 2 seconds, so half is
        // done after 1.
        _target.MoveXTo(10, 5).BySpeed().Eased(Ease.Linear).Unscaled();
        _target.MoveYTo(10, 0.1f);

        _sandbox.Run(1);

        Assert.Equal(5, _target.Position.X, 0.01f);
        Assert.Equal(0, _target.Position.Y);
    }

    private Action Note(string text) => () => _calls.Add(text);
}
