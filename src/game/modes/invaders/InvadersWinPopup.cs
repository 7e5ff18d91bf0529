using Rimshot.Game.Modes.Endings;

namespace Rimshot.Game.Modes.Invaders;

/// <summary>Pays for the destroyed boss, once or twice over for a video.</summary>
public sealed class InvadersWinPopup(AbstractPrizePopup.Parts parts, int reward = 10000)
    : AbstractPrizePopup(parts, FinalRewardMultiplierPlacement, coinPlacement: "InvadersWin")
{
    public const string FinalRewardMultiplierPlacement = "InvadersFinalReward2X";

    public override int Reward => reward;
}
