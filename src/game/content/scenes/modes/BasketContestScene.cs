/*
 * Builds a timed four-way contest on a mini game stage. Fill adds the basket, the player and three
 * bots, gives each character an experience provider tied to the hoop, then makes the frame with
 * its levels, and lastly adds the rules that take the scores and move the basket. The characters
 * must join before the frame is made, because it copies the members' tags and colors at that
 * moment.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Match.Bots.Planning;
using Rimshot.Game.Modes.Bonus.Contest;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Content.Scenes.Modes;

/// <summary>Hoop Brawl: four characters after one basket, which jumps away after every goal. Long shots score the most.</summary>
public static class BasketContestScene
{
    /// <summary>
    /// With the player at x = -1.6, these starts leave the four characters 3.2 apart: -4.8, -1.6,
    /// 1.6 and 4.8. The order here is also the order of joining and of the scorers after the
    /// player.
    /// </summary>
    private static readonly (float X, Color Team, float Difficulty)[] Rivals =
        [(1.6f, Theme.Rival, 1), (4.8f, Theme.Go, 0.5f), (-4.8f, Theme.Purple, 0)];

    private static readonly LevelData[] Layouts =
    [
        Spots(new(0, -3), new(-3.8f, -2.4f), new(3.8f, -2.4f), new(-2.6f, 0.4f), new(2.6f, 0.4f)),
        Spots(new(0, -2.5f), new(-4, -3), new(4, -3), new(0, 2), new(-3.8f, 0.5f), new(3.8f, 0.5f)),
    ];

    // Half a minute is short, so these waste fewer throws than the duel's rival.
    private static BotTuning Brawler => BotTuning.Rival with
    {
        Easy = DirectionSettings.Of(random: 15, basket: 75, almostBasket: 10),
        Hard = DirectionSettings.Of(random: 5, basket: 90, mainPlayer: 5),
        RestAfterRandomThrow = new FloatRange(0.2f, 0.4f),
        EasyForce = BotTuning.Rival.HardForce,
    };

    public static void Fill(Scene scene)
    {
        var stage = new MiniGameStage(scene, MiniGameType.IOBonus, BonusPlaces.Arena, "Outscore them all! Long shots pay more.");
        var basket = new BasketRig();
        var hoop = stage.World.AddChild(basket.Root).Transform;

        var player = stage.AddPlayer(new(IsPlayer: true, new(-1.6f, MiniGameStage.Ground, 0)));
        List<BasketPassingXpProvider> scorers = [player.Root.Add(new BasketPassingXpProvider(hoop, isMainPlayer: true))];
        foreach (var (x, team, difficulty) in Rivals)
        {
            var bot = stage.AddBot(
                new(IsPlayer: false, new(x, MiniGameStage.Ground, 0)) { Team = team },
                new(stage.Characters, hoop) { Tuning = Brawler, Difficulty = difficulty });
            scorers.Add(bot.Root.Add(new BasketPassingXpProvider(hoop)));
            var font = new FlyerFont(team.Lighter(0.2f), Theme.Ink);
            // The instance is looked up when experience is added, so without a TextFlyer the text
            // is simply skipped. Each bot's handler captures its own font, which keeps the team
            // colors apart.
            scorers[^1].XpAddedEvent += xp => TextFlyer.Instance?.SpawnFlyer(hoop.Position, xp, font);
        }

        var frame = new BonusFrame(stage, Layouts);
        stage.Rules.With(new IOBonusGameCharactersScoreManager(scorers), new BonusGameXPHandler());
        ShowJumps(stage.Rules.Add(new BasketPositionController(basket.Controller, frame.Levels)), basket, stage.World);
    }

    /// <summary>
    /// The root is made inside the lambda so that loads stay separate. Made outside, it would be
    /// reused and collect the spots again at each load.
    /// </summary>
    private static LevelData Spots(params Vector2[] spots) => MiniGameStage.Layout(pieces: () =>
    {
        var root = new SceneObject("Basket Spots");
        return [root.With(new BonusLevelBasketPlaceholders([.. spots.Select(spot => root.AddChild("Spot", spot.WithZ()).Transform)]))];
    });

    private static void ShowJumps(BasketPositionController jumps, BasketRig basket, SceneObject world)
    {
        var (puff, stars) = (MatchEffects.Pop(Theme.Cream), RewardEffects.StarBurst());
        world.AddChild(puff.SceneObject);
        basket.Root.AddChild(stars.SceneObject);
        jumps.MovedEvent += from =>
        {
            // The puff belongs to the world and marks the place that the event reports, while the
            // stars are a child of the basket and go where it goes.
            puff.At(from, scale: 1.6f).Play();
            stars.Play();

            // Restarts the net, which would otherwise whip across the court.
            basket.Scaler.SetScaleLerpFactor(0);
        };
    }
}
