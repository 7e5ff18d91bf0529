/*
 * Checks when the engine calls its components: on creation, first frame, disable, destroy and
 * quit, and around scene loads, lost focus, pointer input, timers and reparenting. Most tests put
 * Probe components into a Sandbox, step it frame by frame and compare the diary that the probes
 * share. Building a Sandbox already runs a first frame for the scene it is given, while scene
 * loads and unloads asked for later wait for the next step.
 */
namespace Rimshot.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _diary = [];

    [Fact]
    public void A_scene_is_created_in_authored_order_then_announced_then_given_first_frames()
    {
        var found = 0;
        using var sandbox = new Sandbox(scene =>
        {
            Stage.SceneLoaded += _ => _diary.Add("loaded");
            // The hook runs while "a" is being created, yet it already finds "b" and "c", so the
            // active objects are in place before the first creation step. The hidden one is not
            // counted.
            var first = scene.Add("First").With(new Probe("a", _diary) { Creating = _ => found = Stage.FindAll<Probe>().Count });
            scene.Add("Second").With(Probe("c"));
            // Added after "Second", but created before it: the order goes down through an object's
            // children before it moves on to the next root.
            first.AddChild("Added last").With(Probe("b"));
            scene.Add("Hidden", active: false).With(Probe("hidden"));
        });

        Assert.Equal(["create a", "create b", "create c", "loaded", "first a", "first b", "first c"], _diary);
        Assert.Equal(3, found);
        Assert.Equal(4, Stage.FindAll<Component>(includeInactive: true).Count);
    }

    [Fact]
    public void An_object_that_hides_itself_on_creation_is_created_whole_and_waits_for_its_first_frame()
    {
        using var sandbox = new Sandbox();
        // "b" sits on the same object and is still created after "a" has hidden it. The child is
        // another object and has to wait until it becomes active.
        var shy = new SceneObject("Shy").With(new Probe("a", _diary) { Creating = me => me.SceneObject.SetActive(false) }, Probe("b"));
        shy.AddChild("Child").With(Probe("child"));

        Stage.Spawn(shy);
        sandbox.Step();
        Assert.Equal(["create a", "create b"], _diary);

        // Creation of the child happens inside this call, before any step, and "a" and "b" are not
        // created again.
        shy.SetActive(true);
        Assert.Equal("create child", _diary[^1]);
        // Two frames, to show that the second does not bring another first-frame call.
        sandbox.Step(2);
        Assert.Equal(["first a", "first b", "first child"], _diary[3..]);
    }

    [Fact]
    public void A_creation_step_may_destroy_or_move_its_siblings()
    {
        using var sandbox = new Sandbox(scene =>
        {
            var parent = scene.Add("Parent");
            var doomed = parent.AddChild("Doomed");
            parent.AddChild("Busy").Add(new Probe("a", _diary)
            {
                Creating = me =>
                {
                    // This runs while the parent's children are being gone through. It removes the
                    // one before and takes out the current one, so a walk by plain index would
                    // step past "Last".
                    doomed.Destroy();
                    me.SceneObject.SetParent(null);
                },
            });
            parent.AddChild("Last").Add(Probe("b"));
        });

        Assert.Equal(["create a", "create b", "first a", "first b"], _diary);
    }

    [Fact]
    public void Unloading_takes_unparented_objects_and_single_loads_spare_kept_ones()
    {
        using var sandbox = new Sandbox(configure: options => options with
        {
            Scenes = new Dictionary<string, Action<Scene>> { ["Extra"] = scene => scene.Add("Holder").AddChild("Ball").Add(Probe("ball")) },
        });
        var kept = sandbox.Add(Probe("kept"));
        var dropped = sandbox.Add(Probe("dropped"));
        Stage.Keep(kept.SceneObject);
        var objects = Stage.ObjectCount;

        // The load only takes effect in the next step, so there is still one scene right after the
        // call.
        Stage.LoadAdditively("Extra");
        Assert.Single(Stage.Scenes);
        sandbox.Step();
        var ball = Stage.FindAll<Probe>()[^1];
        // Without a parent the ball still belongs to "Extra", so the unload takes it along.
        // Unloading waits for a step too, which is why the ball exists just after the call.
        ball.SceneObject.SetParent(null);
        Stage.Unload("Extra");
        Assert.True(ball.Exists());
        sandbox.Step();
        Assert.False(ball.Exists());
        Assert.Equal(objects, Stage.ObjectCount);

        // Load replaces what is there, unlike LoadAdditively, and only the object given to
        // Stage.Keep stays.
        Stage.Load("Extra");
        sandbox.Step();
        Assert.Equal((true, false), (kept.Exists(), dropped.Exists()));
    }

    [Fact]
    public void Quitting_runs_every_quit_step_before_any_disable_or_destroy_step()
    {
        using var sandbox =
            new Sandbox(scene => scene.AddAll(new SceneObject("A").With(Probe("a")), new SceneObject("B").With(Probe("b"))));
        // Drops the creation and first-frame entries, so that only the shutdown is compared.
        _diary.Clear();

        sandbox.Launch.Quit();

        Assert.Equal(["quit a", "quit b", "disable a", "disable b", "destroy a", "destroy b"], _diary);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        using var sandbox = new Sandbox();
        // "bad" is added first, so "good" runs only if the exception does not cut the frame short.
        // Step throws it once the frame is over.
        sandbox.Add(new Probe("bad", _diary) { EachFrame = () => throw new InvalidOperationException("boom") });
        sandbox.Add(new Probe("good", _diary) { EachFrame = () => _diary.Add("ran") });

        Assert.Throws<InvalidOperationException>(() => sandbox.Step());

        Assert.Equal("ran", _diary[^1]);
        Assert.Contains(sandbox.Logs, entry => entry.Level == LogLevel.Error && entry.Text.Contains("boom"));
    }

    [Fact]
    public void Without_focus_no_frame_runs_and_the_long_delta_is_dropped()
    {
        using var sandbox = new Sandbox();
        var frame = Time.Frame;

        sandbox.Launch.SetFocus(false);
        sandbox.Run(2);
        sandbox.Launch.SetFocus(true);
        // The 5 seconds count as one ordinary frame for Time.UnscaledDelta, but RealNow takes in
        // both these and the 2 seconds without focus, hence more than 7.
        sandbox.Launch.Tick(5);

        Assert.Equal(frame + 1, Time.Frame);
        Assert.Equal(Sandbox.FrameSeconds, Time.UnscaledDelta);
        Assert.True(Time.RealNow > 7);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_a_press_and_then_a_release()
    {
        using var sandbox = new Sandbox();
        // All three inputs arrive before one frame. The first step shows only the press, at its
        // own position. The move and the release are held back for the second, so a game that
        // looks once per frame misses neither.
        sandbox.Launch.Input.Press(new Vector2(10, 20));
        sandbox.Launch.Input.Move(new Vector2(30, 40));
        sandbox.Launch.Input.Release();

        sandbox.Step();
        Assert.Equal((true, true, false, new Vector2(10, 20)), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position));
        sandbox.Step();
        Assert.Equal((false, false, true, new Vector2(30, 40)), (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position));
    }

    [Fact]
    public void Routines_stop_with_their_object_but_delayed_calls_only_when_it_is_destroyed()
    {
        using var sandbox = new Sandbox();
        var (shown, hidden, destroyed) = (sandbox.Add(Probe("")), sandbox.Add(Probe("")), sandbox.Add(Probe("")));
        var calls = new List<string>();
        // With the scale at 0 only the real-time wait can finish in the first 1.1 seconds. The 0.1
        // and 0.2 second waits start to count when the scale is 1 again, and both fit in the last
        // 0.3.
        Time.Scale = 0;
        shown.StartRoutine(Note("real", Wait.RealSeconds(1)));
        shown.StartRoutine(Note("scaled", Wait.Seconds(0.1f)));
        // Due in the very next frame, so only the hiding of its object can keep it from running.
        hidden.StartRoutine(Note("stopped", Wait.NextFrame));
        hidden.CallLater(0.2f, () => calls.Add("later"));
        destroyed.CallLater(0.2f, () => calls.Add("never"));
        hidden.SceneObject.SetActive(false);
        destroyed.SceneObject.Destroy();

        sandbox.Run(1.1f);
        Time.Scale = 1;
        sandbox.Run(0.3f);

        Assert.Equal(["real", "scaled", "later"], calls);

        IEnumerator<Wait> Note(string text, Wait wait)
        {
            yield return wait;
            calls.Add(text);
        }
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        using var sandbox = new Sandbox();
        // The scale is 2 on each axis because a rotated child under an uneven scale would be
        // skewed, which position, angles and scale cannot express. The child's local scale must
        // become 1 / 2 = 0.5 to keep its size.
        var parent = sandbox.Add(Probe(""), new Vector3(1, 2, 3)).Transform;
        (parent.EulerAngles, parent.LocalScale) = (new Vector3(20, 40, 60), new Vector3(2));
        var child = sandbox.Add(Probe(""), new Vector3(-4, 5, 0)).Transform;
        child.EulerAngles = new Vector3(10, 300, 45);

        child.SceneObject.SetParent(parent.SceneObject);

        Assert.True(Vector3.Distance(new Vector3(-4, 5, 0), child.Position) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(10, 300, 45), child.EulerAngles) < 0.01f);
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
    }

    /// <summary>
    /// Plain Probe(...) calls this method, while new Probe(...) names the class and is used where a
    /// hook has to be set.
    /// </summary>
    private Probe Probe(string name) => new(name, _diary);
}
