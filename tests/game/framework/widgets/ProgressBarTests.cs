/*
 * Checks how health and radial bars animate their value, appearance and position on a shared
 * holder object. A test changes a bar, runs the sandbox part of the way to catch the animation in
 * progress, then runs on to see where it settles.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Tests.Game.Framework.Widgets;

public sealed class ProgressBarTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly SceneObject _holder = Stage.Spawn(new SceneObject("Holder"));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Layer 0 is the back and layer 1 the front. A rise moves the back at once, a fall the front.
    /// The follower covers 0.2 by the midway check whether its target is 0.7 or 1, so its speed is
    /// fixed, not its duration. A value of 1.5 is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.7f, 0.7f, 0.4f, 0.7f)]
    [InlineData(0.7f, 0.2f, 0.5f, 0.2f, 0.2f)]
    [InlineData(0.2f, 1.5f, 1, 0.4f, 1)]
    public void One_layer_jumps_and_the_other_follows_after_a_delay(float from, float to, float backMidway, float frontMidway, float end)
    {
        var bar = _holder.HealthBar(Vector3.Zero, value: from);
        var layers = bar.SceneObject.GetAllInChildren<Slider>();
        bar.SetValue(to);
        Assert.Equal(end, bar.GetValue());

        _game.Run(0.6f);
        Assert.Equal(backMidway, layers[0].Value, 0.02f);
        Assert.Equal(frontMidway, layers[1].Value, 0.02f);
        _game.Run(1);
        Assert.All(layers, layer => Assert.Equal(end, layer.Value));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_and_hiding_each_stop_the_other(bool isRadial)
    {
        AbstractProgressBar bar = isRadial ? _holder.RadialBar(Vector3.Zero) : _holder.HealthBar(Vector3.Zero);
        bar.Hide();
        // Three frames leave the hiding animation unfinished, so Show must stop it or the bar
        // would end up inactive.
        _game.Step(3);
        bar.Show();
        _game.Run(1);
        Assert.Equal((true, Vector3.One), (bar.SceneObject.IsActive, bar.Transform.LocalScale));

        bar.Show();
        // An immediate hide has no animation to return, hence null, and it must also cancel the
        // Show just begun.
        Assert.Null(bar.Hide(withoutAnimation: true));
        _game.Run(1);
        Assert.Equal((false, Vector3.Zero), (bar.SceneObject.IsActive, bar.Transform.LocalScale));
    }

    [Fact]
    public void A_ring_rises_at_full_speed_in_slow_motion_but_fills_slowly()
    {
        Time.Scale = 0.25f;
        var ring = _holder.RadialBar(Vector3.Zero);
        var fill = ring.SceneObject.GetAllInChildren<Image>()[^1];
        ring.SetValue(0.5f);
        _game.Run(1);
        Near.Equal(Vector3.Up, ring.Transform.LocalPosition);
        Assert.InRange(fill.FillAmount, 0.2f, 0.45f);

        ring.Reset();
        _game.Run(2);
        Assert.Equal(0, fill.FillAmount);
    }
}
