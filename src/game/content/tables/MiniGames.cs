using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Content.Tables;

/// <summary>The mini games: their scenes, their names in analytics, and how the bonus games among them are offered.</summary>
public static class MiniGames
{
    public static IReadOnlyList<MiniGameInfo> Catalogue { get; } =
    [
        new(MiniGameType.Tournament, "Tournament", "TournamentScene"),
        new(MiniGameType.BalloonBonus, "Balloon", "BalloonBonusScene"),
        new(MiniGameType.IOBonus, "IO", "IOBonusScene"),
        new(MiniGameType.CoinBonusGame, "Coin", "CoinBonusScene"),
        new(MiniGameType.BallToCoinBonusGame, "BallToCoin", "BallToCoinBonusScene"),
        new(MiniGameType.RunnerBonusGame, "Runner", "RunnerBonusScene"),
        new(MiniGameType.Invaders, "Invaders", "InvadersScene"),
        new(MiniGameType.MergeBallMeta, "Merge", "MergeMetaScene"),
    ];

    public static IReadOnlyList<BonusGameOfferInfo> BonusOffers { get; } =
    [
        new(MiniGameType.BallToCoinBonusGame, "Coin Shower", "bonus-ball-to-coin"),
        new(MiniGameType.BalloonBonus, "Balloon Pop", "bonus-balloons"),
        new(MiniGameType.IOBonus, "Hoop Brawl", "bonus-contest"),
        new(MiniGameType.CoinBonusGame, "Coin Rush", "bonus-coins"),
        new(MiniGameType.RunnerBonusGame, "Sky Race", "bonus-runner"),
    ];

    public static string SceneOf(MiniGameType type) => Catalogue.First(info => info.Type == type).SceneName;
}
