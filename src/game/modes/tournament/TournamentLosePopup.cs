using Rimshot.Game.Modes.Endings;
using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Modes.Tournament;

/// <summary>Shows the final prize after a lost stage, and sells another try for a video.</summary>
public sealed class TournamentLosePopup(AbstractSecondChancePopup.Parts parts, TournamentPopup tournamentPopup)
    : AbstractSecondChancePopup(parts, ContinueTournament)
{
    public const string ContinueTournament = "ContinueTournament";

    protected override int PrizeAtStake => tournamentPopup.GetLastReward();
}
