namespace Rimshot.Game.Modes.Bonus.Collectibles;

/// <summary>How coins won during a bonus play reach the balance.</summary>
internal static class BonusCoins
{
    public static void Pay(int amount)
    {
        var wallet = PlayerCoinManager.Required;
        wallet.Placement = BonusGameOfferInfoProvider.Placement;
        wallet.AddCoins(amount, isConsecutive: true);
    }
}
