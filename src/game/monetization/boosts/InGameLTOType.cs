namespace Rimshot.Game.Monetization.Boosts;

/// <summary>The boosts of the limited-time offers. Players' saves hold both the numbers and the names: never change one.</summary>
public enum InGameLTOType
{
    None = -1,
    AimTrajectory = 0,
    GhostBall = 1,
    Shield = 2,
    CoinMultiplier = 3,
    XPMultiplier = 4,
}
