using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Playtesting.Driver;

// The tournament's map, on which the way on and the way out are both free.
public sealed partial class Playtest
{
    private static bool IsInTournament => GameManager.Instance is { IsInTournamentMiniGame: true };

    private static bool IsOnTournamentMap => IsInTournament && Stage.Find<TournamentPopup>() is { IsShown: true };

    private static bool IsFeeTooHigh =>
        Stage.Require<TournamentPopup>().SceneObject.GetInChildren<PurchaseByCoinButton>() is { IsLocked: false } fee
        && !PlayerCoinManager.Required.HasEnoughCoin(fee.RequiredCoinAmount);

    /// <summary>Goes on to the next stage and starts it, paying the fee if one is due. A tournament that is over is left.</summary>
    private void StartTournamentStage() => Until(
        () =>
        {
            if (!IsInTournament || IsLevelRunning)
                return true;
            if (!IsOnTournamentMap)
                TakeFreeChoice();
            else if (Array.Find(["Continue", "StartTournament", "Start", "No Thanks", "Close"], CanClick) is { } wayOn)
                Click(wayOn);
            else if (IsFeeTooHigh)
                throw Failure("the player has too few coins to enter the tournament");
            return false;
        },
        what: "a stage of the tournament to start");

    private bool TryLeaveTournamentMap()
    {
        if (!IsOnTournamentMap || !CanClick("Back"))
            return false;
        Click("Back");
        return true;
    }
}
