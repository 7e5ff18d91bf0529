/*
 * Passes the tournament manager's events on to the mini game's event provider, with each stage
 * reported as a mini level.
 */
namespace Rimshot.Game.Modes.Tournament;

/// <summary>Tells the main game how the tournament goes.</summary>
public sealed class TournamentGameController(CurrentMiniGameEventProvider currentMiniGameEventProvider, TournamentManager tournamentManager)
    : Component
{
    protected override void OnCreate()
    {
        // Dispatched directly, because the manager's own start event is never raised.
        currentMiniGameEventProvider.DispatchMiniGameStartedEvent();
        tournamentManager.TournamentFinishedEvent += currentMiniGameEventProvider.DispatchMiniGameFinishedEvent;
        tournamentManager.TournamentStageStartedEvent += currentMiniGameEventProvider.DispatchMiniLevelStartedEvent;
        // Raised for a lost stage only; a won one sends no such signal.
        tournamentManager.TournamentStageFinishedEvent += currentMiniGameEventProvider.DispatchMiniLevelFinishedEvent;
    }
}
