using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Framework.DevTools.Qa;
using Rimshot.Game.Match.Menu;

namespace Rimshot.Game.Content.Screens.Qa;

/// <summary>
/// The main scene's tools for testers, down the right edge: a win, the gizmos, and between levels a way into each mini game. Two presses
/// in the top left corner add the tools for recording, and the workbench.
/// </summary>
public static class QaPanel
{
    private const float Width = 200;
    private const float Pitch = 62;
    private const float X = Theme.Right - Width / 2 - 8;

    // Above the hint bar and clear of the start prompt, which stand across the bottom of the main screen.
    private const float FirstRowY = Theme.Bottom + 150;
    private const int MiniGameRow = 2;
    private const int RecordingRow = MiniGameRow + 8; // after the eight mini games

    public static SceneObject[] Create(GameManager gameManager, AbstractInputController input, BallRig ball)
    {
        // Over the menu and under every popup, whose buttons it must not cover.
        var screen = Canvas.OnScreen("QaPanel", CanvasOrder.Page - 1);
        screen.Require<Canvas>().KeepsItsPresses = true;

        screen.Entry("SkipLevel", 0, Theme.Go).Rect.Add(new DebugSkipLevel());
        var tracer = Tracer(ball);
        screen.Switch("Gizmos", 1, isOn => tracer.SetActive(GizmoView.IsShown = isOn));
        AddMiniGames(screen, screen.Add(new MiniGameTest(gameManager)), gameManager, firstRow: MiniGameRow);

        var hand = Hand(input);
        var capturer = screen.Add(new ScreenCapturer("Rimshot"));

        // At the top of the column, over the sky rather than the players.
        var recording = screen.Group("Recording").Hidden();
        recording.Switch("Hand", RecordingRow, hand.SetActive);
        recording.Entry("Screenshot", RecordingRow + 1, Theme.Player).Clicked += () => capturer.Shoot = true;
        recording.Entry("Workbench", RecordingRow + 2, Theme.Player).Clicked += () => Stage.Spawn(Workbench.Create(input));
        screen.Add(new ABTestingUIEnabler(recording.SceneObject));
        return [screen.SceneObject, hand];
    }

    private static void AddMiniGames(Rect screen, MiniGameTest test, GameManager gameManager, int firstRow)
    {
        var group = screen.Group("MiniGames");
        Action[] operations =
        [
            test.BonusBalloon, test.BonusIO, test.BonusCoins, test.BonusBallToCoin, test.BonusRunner,
            test.Invaders, test.Tournament, test.MergeMeta,
        ];
        foreach (var (index, operation) in operations.Index())
            group.Entry(operation.Method.Name, firstRow + index, Theme.Violet).Clicked += operation;
        screen.Add(new BetweenLevels(group.SceneObject, gameManager));
    }

    /// <summary>The ball's path and collider. It is off with the gizmos, since a path is dear to keep.</summary>
    private static SceneObject Tracer(BallRig ball) => ball.Root.AddChild("Tracer", active: false)
        .With(new DrawPath(), new ColliderVisualiser(ColliderType.Sphere, GizmosDrawMode.Always, collider: ball.Collider));

    private static SceneObject Hand(AbstractInputController input)
    {
        var hand = new SceneObject("VideoHand", active: false);
        var view = hand.WorldCanvas(order: 100);
        view.Add(new BoundryDrower(view.Icon("hand", 5, -24, 56)));
        return hand.With(new VideoHandController(input, view.Transform));
    }

    private static float RowY(int row) => FirstRowY + row * Pitch;

    private static Button Entry(this Rect parent, string name, int row, Color color)
    {
        var button = parent.BlankButton(name, X, RowY(row), Width, Pitch - 4, color);
        button.Face.Title(name, 0, 1, 22);
        return button;
    }

    private static void Switch(this Rect parent, string name, int row, Action<bool> changed)
    {
        var tile = parent.Tile(X, RowY(row), Width, Pitch - 4, Theme.Muted, radius: 18).Named(name);
        tile.Title(name, 0, 4, 22);
        tile.Add(new Toggle(onLook: tile.Icon("check-green", 32 - Width / 2, 4, 40).SceneObject)).Changed += changed;
    }

    /// <summary>Shows an object only while a mini game may be started: from the main menu.</summary>
    private sealed class BetweenLevels(SceneObject shown, GameManager gameManager) : Component
    {
        private MainMenuPopup Menu => field ??= Stage.Require<MainMenuPopup>(includeInactive: true);

        protected override void OnLateFrame() =>
            shown.SetActive(Menu.IsShown && gameManager.CurrentMiniGameType == MiniGameType.Classic);
    }
}
