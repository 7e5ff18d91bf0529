/*
 * Sets up a race for coins between the player and a bot on one of three layouts. Two spawners on a
 * shared object fill the field with small coins and the top row with big ones. Each character gets
 * a collector, and one handler joins both collectors. The player's collector also decides the
 * reward, and the shared object lets the end of the game hide all coins at once.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Levels.Plans;
using Rimshot.Game.Content.Models.Court;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Modes.Bonus.Coins;
using Rimshot.Game.Modes.Bonus.Collectibles;

namespace Rimshot.Game.Content.Scenes.Modes.Coins;

/// <summary>Coin Rush: a pinball table of a court, full of coins for whoever is first. The big ones hang high.</summary>
public static class CoinRushScene
{
    private const int SmallValue = 2;
    private const int BigValue = 10;
    private const float CoinRoom = 0.8f;

    // Cut down to the grid, these are four rows of five, and the row above them.
    private static readonly Bounds Field = Bounds.Between(new(-8.9f, -5.9f, 0), new(8.9f, 8.9f, 0));
    /// <summary>
    /// Only 0.1 high, so that it holds a single row.
    /// </summary>
    private static readonly Bounds TopRow = Bounds.Between(new(-5.9f, 9.1f, 0), new(5.9f, 9.2f, 0));

    private static readonly CourtTheme Arcade = CourtTheme.Night with
    {
        Name = "Arcade",
        Wall = Color.Hex(0x19c8b8),
        Wood = Color.Hex(0x8a78e0),
        Paint = Theme.Ticket,
        Sun = Color.Hex(0x6a5cd0),
    };

    private static readonly BotTuning Collector = BotTuning.Guided(new FloatRange(0.28f, 0.34f));

    // Whatever is solid stands between the grid's spots.
    private static readonly LevelData[] Layouts =
    [
        Layout(Pieces.Peg((-4.5f, 4.5f)), Pieces.Peg((4.5f, 4.5f)), Pieces.Peg((-1.5f, 1.5f)), Pieces.Peg((1.5f, 1.5f))),
        Layout(Pieces.Ledge((-5.5f, 1.5f), 3), Pieces.Ledge((5.5f, 1.5f), 3), Pieces.Peg((-1.5f, 4.5f)), Pieces.Peg((1.5f, 4.5f))),
        Layout(Pieces.Ledge((0, 7.5f), 3), Pieces.Peg((-4.5f, -1.5f)), Pieces.Peg((4.5f, -1.5f))),
    ];

    public static void Fill(Scene scene)
    {
        var stage = new MiniGameStage(scene, MiniGameType.CoinBonusGame, Arcade, "Grab the coins before your rival does!");
        var coins = stage.World.AddChild("Coins");
        // At most 10 small coins for the 20 spots of the field, so there are free places left for
        // new ones.
        var small = coins.Add(new CollectibleSpawner(
            coins.Add(new BallEmptyPositionProvider(Field, CoinRoom)), () => CoinRig.Small(SmallValue),
            maxCount: 10, delayBetweenEachBalloon: 0.1f));
        // One big coin at a time, with a first wait and a longer one before its return, keeps it a
        // prize worth racing for.
        var big = coins.Add(new CoinCollectibleSpawner(
            coins.Add(new BallEmptyPositionProvider(TopRow, CoinRoom)), () => CoinRig.Big(BigValue),
            maxCount: 1, startDelay: 1, respawnDelay: 4));

        var player = stage.AddPlayer(new(IsPlayer: true, new(-2.5f, MiniGameStage.Ground, 0)));
        // The bot's aim is given the small spawner alone, so it does not seek out the big coins,
        // though its ball carries the same detector as the player's.
        var bot = stage.AddBot(
            new(IsPlayer: false, new(2.5f, MiniGameStage.Ground, 0)),
            new(stage.Characters) { Aim = new BotCoinCollectibleDirectionProvider(small), Tuning = Collector });
        // Kept in a variable because both the score handler and the reward need this same
        // collector.
        var purse = CoinRig.AddCollector(player, isPlayer: true);
        // A reward manager takes one spawner, so each kind of coin needs its own.
        stage.Rules.With(
            new CharactersCoinCollectibleScoreHandler(purse, CoinRig.AddCollector(bot.Character, isPlayer: false)),
            new CoinCollectibleRewardManager(small),
            new CoinCollectibleRewardManager(big));

        var frame = new BonusFrame(stage, Layouts);
        frame.RewardWith(purse);
        frame.HideAtEnd(coins);
    }

    /// <summary>
    /// The pieces are factories, called inside the delegate, so each load gets new objects instead
    /// of sharing old ones. Two trampolines join every layout: the first, with four pegs, comes to
    /// six pieces, and the last to five.
    /// </summary>
    private static LevelData Layout(params Piece[] pieces) => MiniGameStage.Layout(
        pieces: () => [.. pieces.Select(piece => piece()), Pieces.Trampoline(-5.6f)(), Pieces.Trampoline(5.6f)()]);
}
