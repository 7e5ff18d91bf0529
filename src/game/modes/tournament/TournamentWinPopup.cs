using Rimshot.Game.Modes.Endings;
using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Modes.Tournament;

/// <summary>Hands over the final prize, as it is or doubled for a video.</summary>
public sealed class TournamentWinPopup(AbstractPrizePopup.Parts parts, TournamentPopup tournamentPopup)
    : AbstractPrizePopup(parts, TournamentFinalRewardMultiplierPlacement, TournamentPopup.CoinPlacement)
{
    public const string TournamentFinalRewardMultiplierPlacement = "TournamentFinalReward2X";

    public override int Reward => tournamentPopup.GetLastReward();
}
