namespace Rimshot.Game.Modes.Bonus;

/// <summary>The bonus games that can be offered.</summary>
public sealed class BonusGameOfferInfoProvider(IReadOnlyList<BonusGameOfferInfo> bonusGameOfferInfos) : Component
{
    /// <summary>The placement of the coins that bonus games pay.</summary>
    public const string Placement = "BonusGame";

    public IReadOnlyList<BonusGameOfferInfo> BonusGameOfferInfos { get; } = bonusGameOfferInfos;

    public static bool IsBonusGame(MiniGameType type) => MiniGameSceneInfoProvider.IsBonusGame(type);

    public BonusGameOfferInfo GetBonusGameOfferInfo(MiniGameType type) => BonusGameOfferInfos.First(info => info.Type == type);
}
