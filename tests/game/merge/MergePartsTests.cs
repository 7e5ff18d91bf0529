/*
 * Runs three pieces in isolation: the air effect tied to a body's speed, one sector of a prize
 * wheel, and the standalone entry to the meta game. The effect and the entry live in a Sandbox,
 * where a step must pass before their update or scene change can be seen. The sector needs none,
 * because its calls write to the label directly.
 */
using Rimshot.Game.Merge.Upgrades;
using ZorbinMetaGame;

namespace Rimshot.Tests.Game.Merge;

public class MergePartsTests
{
    /// <summary>
    /// 27.5 gives half of the 0.9 reached at 40, and at 25 the holder is switched off as well as
    /// transparent.
    /// </summary>
    [Theory]
    [InlineData(25, 0)]
    [InlineData(27.5f, 0.45f)]
    [InlineData(40, 0.9f)]
    public void The_air_effect_fades_in_with_speed_and_leaves_with_its_body(float speed, float alpha)
    {
        using var sandbox = new Sandbox();
        var (material, holder) = (new Material(Color.White), new SceneObject("Holder"));
        var body = sandbox.Add(new Body { HasGravity = false });
        var air = sandbox.Add(new SpeedAirController(holder.Transform, material, forwardShift: 1));
        air.SetTarget(body);
        body.Velocity = Vector3.Right * speed;
        sandbox.Step();
        Assert.Equal(alpha, material.Color.A, 0.001);
        Assert.Equal(alpha > 0, holder.IsActive);

        // Losing its target destroys the controller, which must hand the material back at alpha 1
        // rather than at the last faded value.
        body.Remove();
        sandbox.Step();
        Assert.Equal((true, 1f), (air.IsDestroyed, material.Color.A));
    }

    /// <summary>
    /// 750 balls double to 1500, shown as 1.5K. A Speed row has no text to double, and a Skin row
    /// without a skin is held as Balls and reads 10 after the doubling call.
    /// </summary>
    [Theory]
    [InlineData(OfferType.Balls, 750, OfferType.Balls, "1.5K")]
    [InlineData(OfferType.DoraVes, 1.25f, OfferType.DoraVes, "2.5")]
    [InlineData(OfferType.Speed, 5, OfferType.Speed, "")]
    [InlineData(OfferType.Skin, 1, OfferType.Balls, "10")]
    public void A_sector_doubles_only_what_is_counted_and_has_balls_for_a_missing_skin(
        OfferType row, float amount, OfferType held, string text)
    {
        var label = new Label();
        var sector = new SinglePriceZone(new Dictionary<OfferType, string>(), new Image(), label, requiredSpinForce: 10);
        sector.SetupPrice(new SingleLevel(100, row, amount), skinSprite: null, hasSkin: false);
        sector.DoubleTheOffer();
        Assert.Equal((held, text), (sector.GetOfferType(), label.Text));
    }

    [Fact]
    public void The_standalone_entry_shows_waiting_balls_and_replaces_the_scene()
    {
        var scenes = new Dictionary<string, Action<Scene>> { ["MetaGameScene"] = _ => { } };
        using var sandbox = new Sandbox(configure: options => options with { Scenes = scenes });
        var (badge, count) = (new SceneObject("Badge"), new Label());
        var entry = sandbox.Add(new MetaGameController(new Button(), new Animator(), badge, count));
        sandbox.Step();
        Assert.False(badge.IsActive);
        entry.AddBalls(12);
        Assert.Equal((true, "12"), (badge.IsActive, count.Text));

        // The scene change takes effect in the next step, and Assert.Single proves that the old
        // scene is gone.
        entry.OpenMetaGame();
        sandbox.Step();
        Assert.Equal("MetaGameScene", Assert.Single(Stage.Scenes).Name);
    }
}
