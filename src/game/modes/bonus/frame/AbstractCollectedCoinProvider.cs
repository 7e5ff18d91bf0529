namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Whatever counts the coins of a bonus play.</summary>
public abstract class AbstractCollectedCoinProvider : Component
{
    public abstract int GetCollectedCoins();
}
