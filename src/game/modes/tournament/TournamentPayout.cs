namespace Rimshot.Game.Modes.Tournament;

/// <summary>How the tournament's rewards reach the wallet.</summary>
public static class TournamentPayout
{
    /// <summary>Flies coins to the counter. The last may overtake the first, so whichever lands earlier brings the credit.</summary>
    public static void PayTournamentReward(this UiCoinAnimation coins, int reward, Action finished, Action? credited = null)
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
            PlayerCoinManager.Required.Placement = "Tournament";
            PlayerCoinManager.Required.AddCoins(reward);
            credited?.Invoke();
        }
    }
}
