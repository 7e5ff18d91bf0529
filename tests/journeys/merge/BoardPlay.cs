/*
 * Gives the merge tests a short language for the board: a text such as "b1 b2 . u1" is turned into
 * stored preferences before launch and read back into the same form afterwards. AtMenu writes the
 * save and launches, Open goes on to the board, and the extension methods then act on the running
 * game by place number. Places run from 1 to 16 and are found by the names of their scene objects,
 * so the gestures need the board scene to be open.
 */
using System.Globalization;
using Rimshot.Game.Merge.Hooks;
using ZorbinMetaGame;

namespace Rimshot.Tests.Journeys.Merge;

/// <summary>Plays the merge board by pointer. In a written board "b2" is a ball, "c1" a chest, "u1" the cup, "." nothing.</summary>
internal static class BoardPlay
{
    /// <summary>
    /// The position of a letter is the type number in the store: b is 0, u is 1 and c is 2.
    /// Reordering the letters would change the meaning of each written board.
    /// </summary>
    private const string Kinds = "buc";

    public static int Inventory => BallInventory.Count;

    public static string Stored => Describe(key => Preferences.GetInt(key));

    public static List<SingleDragableObject> Pieces => Hub<SpawnController>().GetBoardObjects();

    public static T Hub<T>()
        where T : Component => MetaGameManager.Current.Require<T>();

    /// <summary>A launch at the menu of level 6. Without a <paramref name="board"/> the tutorial is still to come.</summary>
    public static Playtest AtMenu(string? board, Dictionary<string, object>? saved = null, Dictionary<string, bool>? switches = null)
    {
        saved = (saved ?? []).Knowing("Shop", "Merge");
        // TryAdd lets a level given by the caller stand. The index counts from 0, so 5 is level 6.
        saved.TryAdd("CurrentLevel", 5);
        if (board is not null)
        {
            saved["MergeMetaIsTutorialCompleted"] = 1;
            saved.TryAdd("MergeMetaBallSpawned", 2);
            // The first letter gives the type and the rest the level, so "b10" is type 0 at level
            // 10. Index counts from 0 and the keys from 1. An unknown letter is stored as -1,
            // which the test of nonsense values relies on.
            foreach (var (index, piece) in board.Split(' ').Index().Where(each => each.Item != "."))
            {
                saved[$"placeSaveP{index + 1}"] = int.Parse(piece[1..], CultureInfo.InvariantCulture);
                saved[$"placeSaveTypeP{index + 1}"] = Kinds.IndexOf(piece[0]);
            }
        }

        // Without tickets, videos pay for everything.
        var game = Playtest.Launch(saved, new(switches ?? []) { ["ABTesting.IsInTicketsAB"] = false }, adverts: AdvertOutcome.Completes);
        game.Menu();
        return game;
    }

    public static Playtest Open(string? board, Dictionary<string, object>? saved = null)
    {
        var game = AtMenu(board, saved);
        game.OpenBoard();
        return game;
    }

    /// <summary>
    /// Level 0 means an empty place, and the type is read just for the others. Empty places at the
    /// end are trimmed, so ". b2 . ." reads ". b2" and an empty board gives an empty text.
    /// </summary>
    private static string Describe(Func<string, int> read) => string.Join(' ', Enumerable.Range(1, 16)
        .Select(n => read($"placeSaveP{n}") is var level and not 0 ? $"{Kinds[read($"placeSaveTypeP{n}")]}{level}" : "."))
        .TrimEnd(' ', '.');

    private static Vector2 OnScreen(Component thing) => SceneCamera.Required.WorldToScreen(thing.Transform.Position).XY;

    /// <summary>
    /// Single throws when no place, or more than one, has the name, so a wrong number fails here
    /// and not as a press somewhere else.
    /// </summary>
    private static Vector2 Place(int number) =>
        OnScreen(Stage.FindAll<SinglePlace>().Single(place => place.SceneObject.Name == $"P{number}"));

    extension(Playtest game)
    {
        public string BoardOnDisk
        {
            get
            {
                var saved = game.Saved;
                // The cast unboxes, so the saved value has to be an int. A missing key reads as 0,
                // an empty place.
                return Describe(key => (int)saved.GetValueOrDefault(key, 0));
            }
        }

        public void OpenBoard()
        {
            game.Click("Merge");
            game.Until("MetaGameScene");
            game.Wait(1);
        }

        public void Lift(int place) => game.Press(Place(place));

        public void HoldOver(int place) => game.Move(Place(place));

        public void HoldOverBin() => game.Move(OnScreen(Stage.Require<SingleGarbageCan>()));

        public void TapPlace(int place)
        {
            game.Lift(place);
            game.Release();
        }

        public void Carry(int from, params int[] over)
        {
            game.Lift(from);
            // The places are visited in the given order and the release comes over the last, so
            // those on the way count as hovered too.
            Array.ForEach(over, place => game.HoldOver(place));
            game.Release();
        }

        /// <summary>Waits for a panel's button to come to rest, and clicks it.</summary>
        public void Answer(string name, int clicks = 1)
        {
            game.Until(() => game.CanClick(name));
            game.Wait(0.3f);
            // The point is taken after the rest, since a moving button would be missed. Last picks
            // the latest listed control where several share the name, and further clicks go to the
            // same point even if the button has gone by then.
            var point = Ui.ReachableControls().Last(each => each.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Point;
            for (var i = 0; i < clicks; i++)
            {
                game.Press(point);
                game.Release();
            }
        }

        public void SpinNextLevel(int clicks = 1)
        {
            // Asks for the level-up directly, with no experience needed, and returns when the
            // prize is shown but not yet collected.
            Hub<LevelUpController>().MakeLevelUp();
            game.Answer("Spin", clicks);
            game.Until("YOU WON!");
        }
    }
}
