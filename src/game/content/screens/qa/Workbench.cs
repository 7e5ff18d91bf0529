/*
 * Builds a bench of test drivers under a single scene object, so that closing the sheet removes
 * them together. Bars, Bubbles, Flyers and Loggers each add their drivers to the bench and return
 * pairs of a button name and an action. Create joins the pairs into one list and lays them out as
 * a grid of buttons. A few exhibits that need no button are then added straight to the bench.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Framework.DevTools.Attributes;
using Rimshot.Game.Framework.DevTools.Diagnostics;
using Rimshot.Game.Framework.DevTools.Qa;
using Rimshot.Game.Framework.Widgets.Bars;
using Rimshot.Game.Framework.Widgets.Bubbles;
using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Content.Screens.Qa;

/// <summary>
/// The developers' test drivers: exhibits over the court, and a button for each operation. What has nothing to show writes to the log.
/// It is made when it is opened, because some of the drivers log and save as soon as they exist.
/// </summary>
public static class Workbench
{
    /// <summary>
    /// Used for both the column and the row of a button, so changing it also calls for a new width
    /// and spacing in Create.
    /// </summary>
    private const int Columns = 3;

    public static SceneObject Create(AbstractInputController input)
    {
        var bench = new SceneObject(nameof(Workbench));
        // One order above the QaPanel, which stands at Page - 1, so the open bench lies over the
        // panel that spawned it.
        var screen = Canvas.OnScreen("Screen", CanvasOrder.Page);
        screen.Require<Canvas>().KeepsItsPresses = true;
        // Makes the canvas a child of the bench; otherwise the close button, which destroys the
        // bench, would leave the screen behind.
        bench.AddChild(screen.SceneObject);

        var sheet = screen.Panel(0, -410, 1020, 660);
        sheet.CloseButton(450, 350).Clicked += bench.Destroy;
        var operations = sheet.Group("Operations");
        (string Name, Action Run)[] rows = [.. Bars(bench), .. Bubbles(bench, screen), .. Flyers(bench, screen), .. Loggers(bench)];
        foreach (var (index, (name, run)) in rows.Index())
        {
            // Fills the grid row by row. Index 4 gives column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so
            // x is 0 and y is 170. The 23 entries take eight rows, the last at -250; a ninth at
            // -320 would reach -352, past the panel's lower edge at -330.
            var button = operations.BlankButton(name, (index % Columns - 1) * 324, 240 - index / Columns * 70, 314, 64, Theme.Violet);
            button.Face.Title(name, 0, 1, 26, width: 290);
            button.Clicked += run;
        }

        bench.AddChild("Swing", new Vector3(-5.5f, 6, 0)).Add(new DampingOscillationGizmos(3.2f, 16.5f, 0.785f));
        bench.AddChild("Ray", new Vector3(4.5f, 6, 0))
            .Add(new RaySphereIntersection(Vector3.Zero, new Vector3(-2, 0.5f, 0), Vector3.Right));
        // Bead is used in two ways: called once for the object that the snake starts from, and
        // passed uncalled as the factory for more.
        bench.AddChild("Snake").Add(new SnakeMovement(bench.AddChild(Bead()).Transform, Bead, input, beginSize: 5));
        return bench;
    }

    private static (string, Action)[] Bars(SceneObject bench)
    {
        var bar = bench.Add(new TestProgressBar(bench.HealthBar(new Vector3(-3, 3, -1), width: 4, value: 0.4f)));
        var ring = bench.Add(new TestProgressBar(bench.RadialBar(new Vector3(1, 2, -1), size: 2)));
        // Each action joins two methods, so one press drives the bar and then the ring. The cast
        // is required, because C# can't add two bare method groups.
        return
        [
            ("Bars up", (Action)bar.Increment + ring.Increment), ("Bars down", (Action)bar.Decrement + ring.Decrement),
            ("Hide bars", (Action)bar.Hide + ring.Hide), ("Show bars", (Action)bar.Show + ring.Show),
        ];
    }

    private static (string, Action)[] Bubbles(SceneObject bench, Rect screen)
    {
        // The emoji bubble is placed in the world and hangs on the bench, while the speech bubble
        // below is laid out on the screen's canvas.
        var emoji = bench.Add(new TestEmojiconTooltip(bench.EmojiBubble(new Vector3(4, 3, -1))));
        var speech = bench.Add(new TestMessageTooltip(screen.SpeechBubble(0, 380, height: 200), "Nice shot!", ["Tap.", "Aim.", "Swish."]));
        return [("Emoji", emoji.ShowTestingType), ("Message", speech.ShowSimpleMessage), ("Sentences", speech.ShowMessageSentences)];
    }

    private static (string, Action)[] Flyers(SceneObject bench, Rect screen)
    {
        // The spray's target is an empty group of no size in the top left corner.
        var coins = screen.CoinSpray(0, 100, screen.Group("Corner", Theme.Left, Theme.Top, 0, 0));
        return [("Coin spray", coins.Test), ("Collectible", Collect)];

        // Makes a new bead for each press and starts its collection at once, so the button can be
        // pressed again and again. The collider's 0.3 repeats the size of the sphere in Bead;
        // change the two together.
        void Collect()
        {
            var bead = bench.AddChild(Bead());
            bead.Add(new CollectibleHUDCollector(ScoreType.Coin, bead.Add(new SphereCollider(0.3f)), new Vector3(0.05f))).Collect();
        }
    }

    private static (string, Action)[] Loggers(SceneObject bench)
    {
        var timer = bench.Add(new TestTimer());
        var exposed = bench.Add(new TestExposeMethodInEditor());
        var saves = bench.Add(new SerializationCenter());
        // Gets no button: it only has to exist on the bench, on a child of its own.
        bench.AddChild("Samples").Add(new SerializationTest());
        return
        [
            ("Plain timer", timer.CreateTimer), ("Endless timer", timer.CreateInfiniteRepeatTimer),
            ("Awaited timer", timer.CreateAwaitedTimer), ("Repeat timer", timer.CreateRepeatTimer),
            ("Stepped timer", timer.CreateTimerWithUpdateInterval),
            ("Reset timer", timer.ResetTimer), ("Start timer", timer.StartTimer), ("Restart timer", timer.RestartTimer),
            ("Delayed call", timer.CallbackTest), ("Exposed method", exposed.TestDefaultActive),
            ("Save all", () => saves.Save(updateStorage: true)), ("Load all", saves.Load),
            ("Profile", ProfileSceneSearch), ("Print profile", Profile.PrintResults),
        ];
    }

    /// <summary>
    /// Measures one search of the stage for components. The result of the search is dropped, as
    /// only its cost matters, and both Profile calls must use the same name to belong together.
    /// </summary>
    private static void ProfileSceneSearch()
    {
        Profile.StartProfile(nameof(Workbench));
        Stage.FindAll<Component>();
        Profile.EndProfile(nameof(Workbench));
    }

    private static SceneObject Bead() => Toy.Solid("Bead", static () => Shape.Sphere(0.3f).Painted(Theme.Coin));
}
