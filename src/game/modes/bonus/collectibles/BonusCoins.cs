namespace Rimshot.Game.Modes.Bonus.Collectibles;

/// <summary>How coins won during a bonus play reach the balance.</summary>
internal static class BonusCoins
{
    private const string Placement = "BonusGame";

    public static void Pay(int amount)
    {
        var wallet = PlayerCoinManager.Required;
        wallet.Placement = Placement;
        wallet.AddCoins(amount, isConsecutive: true);
    }
}
