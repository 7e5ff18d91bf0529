using ZorbinMetaGame;
using static ZorbinMetaGame.OfferType;

namespace Rimshot.Game.Content.Tables;

/// <summary>What the merge board pays. The three upgrades come early; the last ten rows of each table repeat for ever.</summary>
public static class MergePrizes
{
    public static IReadOnlyList<SingleLevel> Levels { get; } =
    [
        new(100, Accuaracy, 5), new(120, Balls, 5), new(140, SlowMo, 5), new(160, DoraVes, 2), new(180, Speed, 5),
        new(200, Skin, 1), new(220, Balls, 8), new(240, DoraVes, 3), new(260, Balls, 8), new(280, Skin, 1),
        new(300, DoraVes, 3), new(320, Balls, 10), new(340, DoraVes, 2), new(360, Balls, 12), new(380, Skin, 1),
        new(400, Balls, 10), new(425, DoraVes, 4), new(450, Balls, 15), new(475, DoraVes, 3), new(500, Balls, 20),
    ];

    public static IReadOnlyList<SingleChestReward> Chests { get; } =
    [
        new(Balls, 6), new(DoraVes, 2), new(Balls, 8), new(Skin, 1), new(Speed, 3),
        new(Balls, 8), new(SlowMo, 3), new(DoraVes, 3), new(Accuaracy, 3), new(Balls, 10),
        new(DoraVes, 2), new(Balls, 10), new(Balls, 8), new(DoraVes, 3), new(Balls, 12),
        new(Skin, 1), new(Balls, 10), new(DoraVes, 2), new(Balls, 15), new(DoraVes, 4),
    ];

    public static IReadOnlyDictionary<OfferType, string> Sprites { get; } = new Dictionary<OfferType, string>
    {
        [SlowMo] = "prize-slow-mo",
        [Accuaracy] = "prize-accuracy",
        [Speed] = "prize-speed",
        [DoraVes] = "ticket",
        [Balls] = "prize-balls",
    };
}
