using Rimshot.Game.Monetization.Boosts;
using Rimshot.Game.Monetization.Boosts.Offers;

namespace Rimshot.Game.Content.Tables;

/// <summary>The boosts that a burst target can offer.</summary>
public static class BoostOffers
{
    public static IReadOnlyList<InGameLTOInfo> All { get; } =
    [
        Offer(InGameLTOType.AimTrajectory, "boost-aim", "PERFECT AIM", "See where your ball will fly before you let it go."),
        Offer(InGameLTOType.GhostBall, "boost-ghost", "GHOST BALL", "Your ball flies straight through the walls in your way."),
        Offer(InGameLTOType.Shield, "boost-shield", "SHIELD", "Your rival's ball bounces right off you."),
        Offer(InGameLTOType.CoinMultiplier, "boost-coins", "DOUBLE COINS", "Win twice the coins in every level."),
        Offer(InGameLTOType.XPMultiplier, "boost-xp", "DOUBLE XP", "Every basket earns you twice the experience."),
    ];

    /// <summary>The boosts that would spoil a mini game.</summary>
    public static InGameLTOType[] BarredFrom(MiniGameType type) => type switch
    {
        // Its knives are faster than the dots reckon, and so many that the shield would hold them in.
        MiniGameType.BalloonBonus => [InGameLTOType.GhostBall, InGameLTOType.Shield, InGameLTOType.AimTrajectory],

        // Its balls fly by rules of their own, so the dots would mislead.
        MiniGameType.BallToCoinBonusGame => [InGameLTOType.GhostBall, InGameLTOType.AimTrajectory],
        MiniGameType.RunnerBonusGame => [InGameLTOType.GhostBall],

        // The throw is stronger than the dots reckon.
        MiniGameType.Invaders => [InGameLTOType.AimTrajectory],
        _ => [],
    };

    private static InGameLTOInfo Offer(InGameLTOType type, string icon, string header, string message) =>
        new(type, icon, icon, header, message);
}
