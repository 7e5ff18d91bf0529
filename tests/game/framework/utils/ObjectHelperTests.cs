/*
 * Exercises list walks, shuffling, retries, visibility groups, box edges and tweens. xUnit builds
 * a new instance for each case, so a case gets its own sandbox, which Dispose ends. The tween
 * tests start an animation, advance the sandbox by a known time and compare the state reached with
 * a value worked out by hand.
 */
namespace Rimshot.Tests.Game.Framework.Utils;

public sealed class ObjectHelperTests : IDisposable
{
    private readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Walks_visit_the_indexes_fixed_at_their_start()
    {
        List<int> list = [0, 1, 2, 3, 4, 5], seen = [];
        list.Iterate(2, 3, (item, _) => seen.Add(item));
        // Going backwards lets the callback remove the current item without shifting those still
        // to come. The list is then empty, so the third walk adds nothing even though it asks for
        // index 2.
        list.IterateBack((item, index) =>
        {
            seen.Add(item);
            list.RemoveAt(index);
        });
        list.Iterate(2, 3, (item, _) => seen.Add(item));
        Assert.Equal([2, 3, 4, 5, 4, 3, 2, 1, 0], seen);
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        HashSet<string> orders = [];
        // With a uniform shuffle, the chance that 100 tries miss one of the six orders is about
        // seven in a hundred million.
        for (var i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Theory]
    [InlineData(10, 99, 10)]
    [InlineData(10, 3, 3)]
    [InlineData(0, 99, 1)]
    public void A_retry_runs_at_least_once_and_at_most_its_attempts(int attempts, int needed, int expected)
    {
        var runs = 0;
        // The condition is read after a run, so zero attempts still give one run. Needing 3 stops
        // at 3, and needing 99 stops at the cap of 10.
        Loop.DoWhile(() => runs < needed, () => runs++, attempts);
        Assert.Equal(expected, runs);
    }

    [Fact]
    public void A_group_is_put_back_as_it_was_even_if_some_of_it_is_gone()
    {
        var (gone, on, off) = (Stage.Spawn(new("Gone")), Stage.Spawn(new("On")), Stage.Spawn(new("Off", active: false)));
        var group = _game.Add(new TransformsVisibilityChanger(gone.Transform, on.Transform, off.Transform));
        group.RememberInitialState();
        // Destroyed after it was remembered, so the later calls meet a dead member and must still
        // handle the other two.
        gone.Destroy();

        group.SetEnabled(true);
        Assert.True(off.IsActive);
        group.SetEnabled(false);
        group.ResetToInitialState();
        Assert.Equal((true, false), (on.IsActive, off.IsActive));
    }

    [Fact]
    public void Moving_one_edge_of_a_box_leaves_the_others()
    {
        var box = Rect.Create("Parent", new Vector2(500)).AddChild("Box", new Vector2(10, 0), new Vector2(100));
        box.Pivot = new Vector2(0, 1);
        // With its pivot at the top left, the box spans x 10 to 110 and y -100 to 0. Top is
        // measured downwards, so 5 reads back as -5, and the box shrinks to 80 by 95.
        box.SetTop(5).SetLeft(30);
        Assert.Equal((30f, 110f, -100f, -5f), (box.GetLeft(), box.GetRight(), box.GetBottom(), box.GetTop()));
    }

    [Fact]
    public void A_swing_ends_at_its_angle_and_a_wobble_where_it_began()
    {
        var (swung, wobbled) = (Stage.Spawn(new("A", Vector3.Right * 2)).Transform, Stage.Spawn(new("B", Vector3.Right * 2)).Transform);
        swung.DORotateAround(Vector3.Right, Vector3.Forward, 90, 0.5f);
        wobbled.DORotateAroundOscillation(Vector3.Right, Vector3.Forward, 90, 0.5f);
        // Looks at the wobble in mid-swing, since its final check would also pass if it had never
        // moved.
        _game.Step();
        Assert.True(wobbled.Distance(Vector3.Right * 2) > 0.1f);

        _game.Run(1);
        Assert.Equal(0, swung.Distance(new Vector3(1, 1, 0)), 0.001f);
        Assert.Equal(90, swung.EulerAngles.Z, 0.01f);
        Assert.Equal(0, wobbled.Distance(Vector3.Right * 2), 0.01f);
    }

    /// <summary>
    /// As rich text the tag counts as one symbol, so half of four symbols is "a" and the icon. As
    /// plain text, half of 14 characters is seven, which cuts the tag open.
    /// </summary>
    [Theory]
    [InlineData("", true, ScrambleMode.None, "a<icon=coin>")]
    [InlineData("wxyz", true, ScrambleMode.None, "a<icon=coin>yz")]
    [InlineData("wxyz", true, ScrambleMode.Custom, "a<icon=coin>##")]
    [InlineData("", false, ScrambleMode.None, "a<icon=")]
    public void Text_is_typed_over_what_was_there(string old, bool isRich, ScrambleMode scramble, string halfway)
    {
        var label = new Label(old);
        label.DOText("a<icon=coin>bc", 1, isRich, scramble, "#").Eased(Ease.Linear);
        _game.Run(0.5f);
        Assert.Equal(halfway, label.Text);
        _game.Run(0.6f);
        Assert.Equal("a<icon=coin>bc", label.Text);
    }

    [Fact]
    public void Manual_tweens_move_only_when_enough_time_has_gathered()
    {
        var value = 0f;
        _game.Add(new TweenManualUpdater());
        Tween.Value(null, 0, 100, 1, now => value = now).Eased(Ease.Linear).Manual();
        // The tween gains 100 a second, so 2 stands for 0.02 seconds. It moves on the third and
        // fifth ticks, by two ticks' worth each time.
        foreach (var expected in new[] { 0, 0, 2, 2, 4 })
        {
            _game.Launch.Tick(0.01f);
            Assert.Equal(expected, value, 0.01f);
        }
    }
}
