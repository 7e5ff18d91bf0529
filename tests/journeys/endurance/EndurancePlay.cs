using Rimshot.Game.Match.Menu;
using Rimshot.Game.Progression.Narrative;
using Rimshot.Tests.Journeys.Merge;
using ZorbinMetaGame;

namespace Rimshot.Tests.Journeys.Endurance;

/// <summary>What must still work whatever a game has been through.</summary>
internal static class EndurancePlay
{
    private const int MostAttempts = 6;
    private const float SlowMotion = 0.5f;

    /// <summary>The no-internet notice is among them, since it stops no press and goes with the next.</summary>
    private static readonly string[] AtHomeInTheMenu =
        [nameof(MainMenuPopup), nameof(LevelStartSequenceController), nameof(NarrativeTimerUI), nameof(NoInternetPopup)];

    public static int LevelNumber => GameManager.Required.GetMainGameCurrentLevel();

    private static List<IGrouping<(DragAbleType Type, int Level), int>> PlacesByPiece() =>
    [
        .. from place in Stage.FindAll<SinglePlace>()
           where place.GetSavedBallLevel() > 0
           group int.Parse(place.SceneObject.Name[1..]) by (place.GetSavedObjectType(), place.GetSavedBallLevel()),
    ];

    extension(Playtest game)
    {
        /// <summary>Goes to the main menu, and checks that nothing was left paused, slowed down or open on the way.</summary>
        public void RestAtMenu()
        {
            game.Menu();
            var sight = game.Look();
            var isHeld = TimeScaleController.Required.IsPaused || GamePauseController.Required.IsPaused;
            Assert.True(sight.TimeScale > SlowMotion && !isHeld, $"Time is held: {sight}");
            Assert.True(sight.Popups.TrueForAll(AtHomeInTheMenu.Contains), $"A popup was left open: {sight}");
        }

        /// <summary>From the main menu to that of the next level. The rival may win a few times first.</summary>
        public void WinLevel()
        {
            var level = LevelNumber;
            for (var attempts = 0; LevelNumber == level; attempts++)
            {
                Assert.True(attempts < MostAttempts, $"Level {level} cannot be won: {game.Look()}");
                game.Play();
                game.RestAtMenu();
            }
        }

        /// <summary>On the merge board: empties the cup, and then merges twins, opens chests or adds balls, taking each prize.</summary>
        public void WorkTheBoard(int moves)
        {
            for (var move = 0; move < moves; move++)
            {
                var kinds = PlacesByPiece();
                if (!game.CanClick("Add Ball") && !game.Sees("Drag one ball onto its twin"))
                    game.TakeFreeChoice();
                else if (move == 1 && kinds.Find(kind => kind.Key.Type == DragAbleType.Cup) is { } cup)
                    game.TapPlace(cup.First());
                else if (kinds.Find(kind => kind.Count() > 1) is { } twins)
                    game.Carry(twins.First(), twins.Last());
                else if (move % 3 == 0 && kinds.Find(kind => kind.Key.Type == DragAbleType.Chest) is { } chest)
                    game.TapPlace(chest.First());
                else if (game.CanClick("Add Ball"))
                    game.Click("Add Ball");
                game.Wait(2);
            }
        }

        public void AssertCleanLog() => Assert.Empty(game.Logs.FindAll(entry => entry.Level == LogLevel.Error));
    }
}
