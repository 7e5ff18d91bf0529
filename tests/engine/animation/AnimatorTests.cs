/*
 * Drives an Animator through triggers, values, pauses and inactivity. Each clip writes its
 * progress to the shared _pose field, so a test runs the sandbox for some time and reads there how
 * far the current state has come.
 */
namespace Rimshot.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Starts at -1, which none of the clips writes.
    /// </summary>
    private float _pose = -1;

    [Fact]
    public void A_trigger_plays_its_state_once_and_hands_over()
    {
        using var game = new Sandbox();
        var animator = game.Add(new Animator()
            .State("Idle", Clip.Hold(() => _pose = 0))
            .State("Pop", Clip.Once(1, t => _pose = t), then: "Idle"));

        animator.SetTrigger("Pop");
        game.Run(0.5f);
        Assert.Equal(0.5f, _pose, 0.01f);

        // Set again halfway through, the trigger restarts Pop from 0: the next check expects 0.25,
        // not 0.75.
        animator.SetTrigger("Pop");
        game.Run(0.25f);
        Assert.Equal(0.25f, _pose, 0.01f);

        game.Run(1);
        Assert.Equal(("Idle", 0), (animator.CurrentState, _pose));
    }

    [Fact]
    public void Values_choose_the_state_and_its_pace_even_in_a_pause()
    {
        using var game = new Sandbox();
        var animator = game.Add(new Animator(unscaled: true)
            .State("Still", Clip.Still)
            .State("Shake", Clip.Loop(1, t => _pose = t), speed: "Speed")
            .When(values => values.GetBool("Shaking"), to: "Shake")
            .When(values => !values.GetBool("Shaking"), to: "Still", from: "Shake"));
        Time.Scale = 0;

        animator.SetBool("Shaking", true);
        animator.SetFloat("Speed", 2.5f);
        game.Run(0.5f);
        // Half a second at speed 2.5 is 1.25 rounds of the loop, so 0.25; the unscaled animator
        // ignores the time scale of 0.
        Assert.Equal(0.25f, _pose, 0.01f);

        animator.SetBool("Shaking", false);
        game.Step();
        Assert.Equal("Still", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_waits_for_an_inactive_object_and_rewind_poses_at_once()
    {
        using var game = new Sandbox();
        var animator = game.Add(new Animator().State("Closed", Clip.Hold(() => _pose = 0)).State("Open", Clip.Once(0.1f, t => _pose = t)));

        animator.SceneObject.SetActive(false);
        animator.SetTrigger("Open");
        game.Run(1);
        animator.SceneObject.SetActive(true);
        game.Run(1);
        Assert.Equal(1, _pose);

        // No frame runs before the check, so Rewind itself must apply the first state's pose.
        animator.Rewind();
        Assert.Equal(0, _pose);
    }
}
