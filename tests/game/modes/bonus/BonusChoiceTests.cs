/*
 * Tests two choices made in bonus games: which offers are dealt next and where the basket moves
 * after goals. The deal is a plain function of the previous deal, while the basket needs a loaded
 * level, real balls and simulated time.
 */
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Scenes.Modes;
using Rimshot.Game.Modes.Bonus.Contest;
using Rimshot.Game.Modes.Bonus.Offers;

namespace Rimshot.Tests.Game.Modes.Bonus;

public sealed class BonusChoiceTests
{
    /// <summary>
    /// Two are dealt each time. With 3 offers just one was absent from the previous deal, so one is
    /// fresh; with a single offer both places must hold the same one.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 1, 0)]
    public void A_deal_repeats_offers_only_as_far_as_it_must(int offers, int different, int fresh)
    {
        using var sandbox = new Sandbox();
        var previous = OfferDraw.Draw(2, offers, []);
        for (var i = 0; i < 20; i++)
        {
            var deal = OfferDraw.Draw(2, offers, previous);
            Assert.Equal((2, different, fresh), (deal.Count, deal.Distinct().Count(), deal.Except(previous).Count()));
            previous = deal;
        }
    }

    /// <summary>
    /// Spots stand at x = 3 and x = 6. Without spots the basket stays at 0, with one it has nowhere
    /// else to go, and with two it changes from 6 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 6, 3)]
    public void The_basket_jumps_once_after_a_run_of_goals_with_any_number_of_spots(int spots, float firstX, float secondX)
    {
        using var sandbox = new Sandbox();
        var basket = new BasketRig();
        Stage.Spawn(basket.Root);
        var root = new SceneObject("Levels");
        var levels = root
            .With(new LevelLoader(root), new LevelDataProvider([MiniGameStage.Layout(pieces: Spots)]), new LevelCompleteDetector())
            .Add(new LevelManager(new LevelCast()));
        Stage.Spawn(root.With(new BasketPositionController(basket.Controller, levels)));
        levels.LoadCurrentLevel(loadRandomNextLevel: true, LevelType.Classic);

        for (var goal = 0; goal < 2; goal++)
        {
            // The ball starts right above the basket's expected place, so a basket standing
            // elsewhere would also miss its goals.
            Stage.Spawn(new BallRig(hasFeedback: false).Controller, new Vector3(firstX, 1.8f, 0)).ThrowBall(Vector3.Down * 10);
            sandbox.Run(0.6f);
        }

        // The second goal is in but the move has not happened yet; it falls within the next 1.5
        // seconds.
        Assert.Equal(firstX, basket.Root.Transform.Position.X);
        sandbox.Run(1.5f);
        Assert.Equal(secondX, basket.Root.Transform.Position.X);

        SceneObject[] Spots()
        {
            var holder = new SceneObject("Spots");
            var places = Enumerable.Range(1, spots).Select(i => holder.AddChild("Spot", Vector3.Right * 3 * i).Transform);
            return [holder.With(new BonusLevelBasketPlaceholders([.. places]))];
        }
    }
}
