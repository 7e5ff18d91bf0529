/*
 * Checks models by what they do in a scene: how the net answers a ball, whether baked geometry is
 * finite and whether courts share landscapes. The first two tests open a Sandbox before they spawn
 * or step anything; the last only compares the references that the backdrop hands out.
 */
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Basket;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Models.Skins;

namespace Rimshot.Tests.Game.Content.Models;

public class ModelTests
{
    [Theory]
    [InlineData(0, 8, true)]
    [InlineData(0, 40, true)]
    [InlineData(3, 8, false)]
    public void A_net_stretches_for_a_ball_that_falls_through_it_and_then_settles(float x, float speed, bool stretches)
    {
        using var sandbox = new Sandbox();
        var basket = new BasketModel();
        Stage.Spawn(basket.Root);
        var ball = Stage.Spawn(BallModel.Create()).Transform;
        var most = 0f;
        for (var y = 3f; y > -6; y -= speed * Sandbox.FrameSeconds)
        {
            ball.Position = new Vector3(x, y, 0);
            sandbox.Step();
            // The net springs back once the ball has gone, so the peak over the whole fall is
            // kept; a ball passing at x = 3 must leave it at 0.2 or less.
            most = MathF.Max(most, basket.Net.Stretch);
        }

        sandbox.Run(4);
        Assert.Equal(stretches, most > 0.2f);
        Assert.InRange(basket.Net.Stretch, 0, 0.02f);
    }

    [Fact]
    public void Every_theme_and_add_on_bakes_to_sound_geometry()
    {
        using var sandbox = new Sandbox();
        var camera = sandbox.Add(new SceneCamera(), new(0, 0, -30));
        foreach (var theme in CourtTheme.All)
            Stage.Spawn(CourtModel.Create(theme, ceiling: 25).SceneObject);
        // The first add-on is passed over; each later one needs a template, as a missing one gives
        // null and fails IsType.
        foreach (var item in Wardrobe.AddOns.Skip(1))
            Stage.Spawn(Assert.IsType<SceneObject>(item.Info.Template?.Invoke()));

        var list = new DrawList();
        list.Fill(camera);

        // A NaN or infinite side makes the length NaN or infinite too, so one check covers all
        // three axes.
        Assert.All(list.Items.ToArray(), item => Assert.True(float.IsFinite(item.Bounds.Size.Length())));
    }

    /// <summary>A bonus game's court in other colours would otherwise bake a landscape of its own at its first opening.</summary>
    [Fact]
    public void A_court_in_other_colours_shares_its_landscape()
    {
        var repainted = CourtTheme.Peaks with { Name = "Repainted", Wall = Color.Hex(0x58b7f5), Paint = Color.Hex(0xff8a2b) };

        Assert.Same(Backdrop.Landscape(CourtTheme.Peaks).Near, Backdrop.Landscape(repainted).Near);
        Assert.Same(Backdrop.Landscape(CourtTheme.Peaks).Beyond, Backdrop.Landscape(repainted).Beyond);
        Assert.NotSame(Backdrop.Landscape(CourtTheme.Peaks).Near, Backdrop.Landscape(CourtTheme.Beach).Near);
    }
}
