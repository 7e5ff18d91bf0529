/*
 * Checks that feature flags follow the switches and cohort a launch was given, and that presses in
 * a screen corner reveal a hidden object. The flags are read through static members, so each case
 * opens a Sandbox of its own, passes switches in through its options and disposes of it before the
 * next begins.
 */
namespace Rimshot.Tests.Game.Framework.Config;

public sealed class ABTestingTests
{
    [Fact]
    public void A_switch_and_a_cohort_last_one_launch()
    {
        var flipped = new Dictionary<string, bool> { ["ABTesting.IsAnyInvader"] = true, ["ABTesting.IsBonus"] = false };
        using (var game = new Sandbox(configure: options => options with { Switches = flipped }))
        {
            game.Add(new ABTesting());
            ABTesting.Init(ABCohort.DisableRVToDoravesIfNotUsed);
            Assert.Equal((true, false, true), (ABTesting.IsAnyInvader(), ABTesting.IsBonus, ABTesting.IsRvToDoravesButtonAB()));
        }

        // Given neither switches nor a cohort, the new launch must show the opposite of all three
        // values.
        using var next = new Sandbox();
        Assert.Equal((false, true, false), (ABTesting.IsAnyInvader(), ABTesting.IsBonus, ABTesting.IsRvToDoravesButtonAB()));
    }

    [Fact]
    public void Each_flag_answers_to_the_switch_of_its_name()
    {
        foreach (var (name, feature) in FeatureSwitches.All.Where(each => each.Key.StartsWith("ABTesting.", StringComparison.Ordinal)))
        {
            var flipped = new Dictionary<string, bool> { [name] = !feature.Shipped };
            using var game = new Sandbox(configure: options => options with { Switches = flipped });
            var member = name.Split('.')[1];
            // A flag may be a static method or a property; if the name fits neither, flag is null
            // and the comparison fails.
            var flag = typeof(ABTesting).GetMethod(member) ?? typeof(ABTesting).GetProperty(member)?.GetMethod;
            Assert.Equal(!feature.Shipped, flag?.Invoke(null, null));
        }
    }

    [Fact]
    public void The_second_press_inside_the_corner_reveals_the_object()
    {
        using var game = new Sandbox();
        var hidden = Stage.Spawn(new SceneObject("Hidden", active: false));
        game.Add(new ABTestingUIEnabler(hidden));

        // The corner ends before x = 360 and starts above y = 1536, so only the first and last
        // points count. Counting either edge point would reveal the object too early and fail the
        // check at the top of the loop.
        foreach (var point in new Vector2[] { new(10, 1900), new(360, 1900), new(10, 1536), new(359, 1537) })
        {
            Assert.False(hidden.IsActive);
            game.Launch.Input.Press(point);
            game.Launch.Input.Release();
            game.Step(3);
        }

        Assert.True(hidden.IsActive);
    }
}
