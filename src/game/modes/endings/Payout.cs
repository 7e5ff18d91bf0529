namespace Rimshot.Game.Modes.Endings;

/// <summary>How a mini game's rewards reach the wallet.</summary>
public static class Payout
{
    /// <summary>Flies coins to the counter. The last may overtake the first, so whichever lands earlier brings the credit.</summary>
    public static void PayReward(this UiCoinAnimation coins, string placement, int reward, Action finished, Action? credited = null)
    {
        var isCredited = false;
        coins.PlayAnimNoAnchoredPosition(isRewardMultiplied: false, Credit, () =>
        {
            Credit();
            finished();
        });

        void Credit()
        {
            if (isCredited)
                return;
            isCredited = true;
            PlayerCoinManager.Required.Placement = placement;
            PlayerCoinManager.Required.AddCoins(reward);
            credited?.Invoke();
        }
    }
}
