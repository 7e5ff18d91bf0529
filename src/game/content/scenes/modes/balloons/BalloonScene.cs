/*
 * Assembles the balloon game on a MiniGameStage: a spawner for each colour, a player and a bot,
 * their knives, the scoring and the coin reward. The spawners come first, since the bot aims by
 * the red one and the reward manager takes the blue one. Arm then turns each finished character's
 * ball into a knife and gives the character a score manager, and one handler joins the two
 * managers.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Modes.Bonus.Balloons;
using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Content.Scenes.Modes.Balloons;

/// <summary>Balloon Pop: at a fair, the player and a rival throw knives, each at the balloons of its own colour.</summary>
public static class BalloonScene
{
    private const int BalloonsPerSide = 5;
    /// <summary>
    /// A little more than the 0.82 radius of a balloon, so change the two together.
    /// </summary>
    private const float BalloonRoom = 0.9f;

    private static readonly int[] RunPoints = [1, 2, 3];

    // Five columns of four, once cut down to the grid.
    private static readonly Bounds Field = Bounds.Between(new(-8.9f, -5.9f, 0), new(8.9f, 8.9f, 0));

    private static readonly CourtTheme Fair = CourtTheme.Candy with
    {
        Name = "Fair",
        Wall = Color.Hex(0xffb23e),
        Paint = Theme.Ticket.Lighter(0.3f),
    };

    private static readonly BotTuning Thrower =
        BotTuning.Guided(new FloatRange(0.25f, 0.29f)) with { RestAfterRandomThrow = new FloatRange(1.1f, 1.7f) };

    public static void Fill(Scene scene)
    {
        var stage = new MiniGameStage(scene, MiniGameType.BalloonBonus, Fair, "Pop the blue balloons, spare the red!");
        // Each side has a spawner and a parent object of its own, so the bot can be given the red
        // balloons without seeing the blue.
        var (blue, red) = (Spawner(stage, isPlayers: true), Spawner(stage, isPlayers: false));
        stage.World.AddChild(Toy.Unlit("Bunting", Toy.Bake(Bunting), new(0, CourtModel.StandardCeiling, 1.5f)));

        var player = stage.AddPlayer(KnifeRig.Options(isPlayer: true, new(-3, MiniGameStage.Ground, 0)));
        var bot = stage.AddBot(
            KnifeRig.Options(isPlayer: false, new(3, MiniGameStage.Ground, 0)),
            new(stage.Characters) { Aim = new BotBalloonDirectionProvider(red), Tuning = Thrower });
        stage.Rules.Add(new CharactersBalloonScoreHandler(Arm(player, isPlayer: true), Arm(bot.Character, isPlayer: false)));

        var overlay = Canvas.OnScreen("BalloonCoins", CanvasOrder.Effects);
        var spray = Wallet.AimAtCounter(overlay.CoinSpray(0, 0, count: 5, radius: 80));
        stage.Screens.AddChild(overlay.SceneObject);
        new BonusFrame(stage).RewardWith(stage.Rules.Add(new BalloonCoinRewardManager(blue, spray)));
    }

    private static CollectibleSpawner Spawner(MiniGameStage stage, bool isPlayers)
    {
        var field = stage.World.AddChild(isPlayers ? "Blue Balloons" : "Red Balloons");
        return field.Add(new CollectibleSpawner(
            field.Add(new BallEmptyPositionProvider(Field, BalloonRoom)), () => BalloonRig.Create(isPlayers), BalloonsPerSide));
    }

    /// <summary>
    /// Needs a finished character, because it adds to both the ball and the character's root.
    /// </summary>
    private static BalloonScoreManager Arm(CharacterRig character, bool isPlayer)
    {
        KnifeRig.Sharpen(character.Ball, isPlayer);
        return character.Root.Add(new BalloonScoreManager(isPlayer, RunPoints));
    }

    private static Shape Bunting()
    {
        // Flags sit at (i + 0.5) / 16, half a gap in from either end. Their tilt runs through one
        // half turn of the cosine per eight flags: about -23.5 degrees for flag 0, 23.5 for flag
        // 7, and -23.5 again for flag 8 where the second sag begins.
        const int flags = 16;
        const float reach = CourtModel.HalfWidth + 0.5f;
        var flag = Shape.Flat(Outline.Of(-0.38f, 0, 0, -0.85f, 0.38f, 0));
        return Shape.Stroke(Outline.Trace(32, Cord), 0.06f).At(0, 0, -0.02f).Painted(Theme.Cream)
            + Shape.Many(flags, i => flag.Painted(Theme.Party(i).Lighter(0.2f))
                .Turned(z: 24 * -float.CosPi((i + 0.5f) / flags * 2 % 1)).At(Cord((i + 0.5f) / flags).WithZ()));

        // The absolute value makes both halves of the wave hang down from 0.4, which gives two
        // sags instead of a dip and a hump.
        static Vector2 Cord(float t) => new(float.Lerp(-reach, reach, t), 0.4f - 1.1f * MathF.Abs(Toy.Wave(t)));
    }
}
