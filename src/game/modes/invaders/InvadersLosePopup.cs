using Rimshot.Game.Modes.Endings;

namespace Rimshot.Game.Modes.Invaders;

/// <summary>Offers the fallen player a way back into the fight, for a video.</summary>
public sealed class InvadersLosePopup(AbstractSecondChancePopup.Parts parts, InvadersWinPopup invadersWinPopup)
    : AbstractSecondChancePopup(parts, Continue)
{
    public const string Continue = "ContinueInvaders";

    protected override int PrizeAtStake => invadersWinPopup.Reward;
}
