namespace Rimshot.Game.Match.Hud;

/// <summary>What a HUD counter counts.</summary>
public enum ScoreType
{
    Coin = 0,
    Money = 1,
    Gem = 2,
    Wood = 3,
    Heart = 4,
}
