namespace Rimshot.Game.Progression.Rewards;

/// <summary>The beats that the reward popups share, in scaled time.</summary>
public static class RewardPacing
{
    /// <summary>From an answer to the coins' leaving.</summary>
    public const float CollectDelay = 0.5f;

    private const float SelectionDelay = 0.3f;
    private const float LingerDelay = 0.5f;

    /// <summary>The size of an amount under a gauge's multiplier: normal at x2, and a tenth more for each step above.</summary>
    public static float TextScale(int multiplier) => (multiplier - 2) * 0.1f + 1;

    /// <summary>Lets the player see where the arrow stopped, then asks for the price.</summary>
    public static void PurchaseAfterSelection(string placement, Action<bool> result) =>
        TarvTimer.DelayedCallback(SelectionDelay, () => RvPurchasingManager.Instance?.RequestPurchase(placement, result));

    /// <summary>Lets the last piece of a reward sink in before its popup goes.</summary>
    public static void Linger(Action? then) => TarvTimer.DelayedCallback(LingerDelay, then);
}
