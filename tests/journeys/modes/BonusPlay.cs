using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Tests.Journeys.Modes;

/// <summary>Steps that the journeys through bonus games share.</summary>
internal static class BonusPlay
{
    public static InGameLeaderboardController Board => BonusGameHudProvider.Required.InGameLeaderboardController;

    public static TimerPanel Countdown => BonusGameHudProvider.Required.TimerPanel;

    extension(Playtest game)
    {
        /// <summary>From the main menu to the bonus game's tap panel.</summary>
        public void Enter(MiniGameType type)
        {
            game.Menu();
            GameManager.Required.LoadMiniGame(type);
            game.Until(MiniGames.SceneOf(type));
            game.Wait(0.1f);
        }

        /// <summary>Wins the level, and goes on until <paramref name="popup"/> is up.</summary>
        public void WinUntil(string popup)
        {
            game.StartLevel();
            LevelCompleteDetector.Required.LevelCompleted();
            game.Until(() => game.Sees(popup) || (game.TakeFreeChoice() && game.Sees(popup)), what: popup);
        }
    }
}
