/*
 * Starts levels of rising index and compares the basket's scale in the menu and in the match, then
 * measures the rim colliders and the net against that same scale.
 */
using Rimshot.Game.Content.Models.Basket;

namespace Rimshot.Tests.Journeys.Matches;

public sealed class DifficultyJourneys
{
    /// <summary>
    /// The scale falls by 0.03 a level from 1.45, so index 4 gives 1.33; index 7 would give 1.24
    /// and is held at 1.25.
    /// </summary>
    [Theory]
    [InlineData(0, 1.45f)]
    [InlineData(4, 1.33f)]
    [InlineData(6, 1.27f)]
    [InlineData(7, 1.25f)]
    [InlineData(12, 1.25f)]
    public void The_basket_narrows_as_the_levels_get_harder_and_its_rim_and_net_go_with_it(int index, float scale)
    {
        using var game = Playtest.Launch(Saves.AtLevel(index));
        game.Menu();
        Assert.Equal(scale, game.Look().World.Basket?.Scale);

        game.StartLevel();
        var basket = Stage.Require<BasketController>().Transform;
        Assert.Equal(scale, game.Look().World.Basket?.Scale);
        var rim = basket.SceneObject.GetAllInChildren<SphereCollider>().Select(edge => edge.Transform.Position.X - basket.Position.X);
        Assert.All(rim, x => Assert.Equal(BasketModel.RimRadius * scale, MathF.Abs(x), 0.001f));
        Assert.Equal(scale, basket.SceneObject.GetInChildren<BasketNet>()!.Transform.WorldScale.X, 0.001f);
    }
}
