/*
 * Builds the merge board's hints: three notes, a finger that acts out a merge, and an arrow over
 * the first ball, with a shade below it. The notes are run by the Panels animator, while finger,
 * arrow, shade and the arrow's camera go to the MetaTutorialController. Finger and arrow read the
 * pieces' positions anew at each step of their clips, so they follow the balls as these move.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Merge;
using ZorbinMetaGame;

namespace Rimshot.Game.Content.Screens.Merge;

/// <summary>The merge board's three hints. None of them stops the pointer, so the player can always go on or leave.</summary>
public sealed class BoardTutorial
{
    private const float NoteY = -480;
    private const int GiftBalls = 9;

    /// <param name="pieces">The parent of the board's objects. The finger drags the second of them onto the first.</param>
    public BoardTutorial(SceneObject parent, SceneCamera camera, SceneObject pieces)
    {
        var root = BoardPanels.Overlay(parent, "BoardTutorial", CanvasOrder.Menu);
        var first = Note(root, "Tap to add a ball to the board!");
        first.Icon("hand", 215, -320, 170).Tilted(35).Bobbing(14, 0.4f);
        var second = Note(root, "Drag one ball onto its twin to merge them!");
        var third = Note(root, "Nothing left to merge! Win levels for more balls.");
        // The rest action hides all three notes, which is why "None" needs no work of its own.
        Panels = root.Add(new Animator(unscaled: true, rest: () => Array.ForEach([first, second, third], note => note.Hidden()))
            .State("None", Clip.Still));
        // Each "Hide" trigger works only from its own "Show" state, so "HideFirst" does nothing to
        // the second note. The loop variables are new on each pass, so every clip keeps its own
        // note.
        foreach (var (name, note) in new[] { ("First", first), ("Second", second), ("Third", third) })
            Panels.State("Show" + name, Clip.Once(0.35f, t => PopUp(note, t))).On("Hide" + name, to: "None", from: "Show" + name);

        // The group is a bare point, and the picture is set off from it so that the point, not the
        // picture's middle, follows the ball.
        var hand = root.Group("Finger", 0, 0, 0, 0).Hidden();
        hand.Icon("hand", 16, -78, 170);
        var finger = parent.AddChild("FingerHint").Add(new Animator(unscaled: true)
            .State("Hide", Clip.Hold(() => hand.Hidden()))
            .State("Show", Clip.Loop(1.6f, Demonstrate)));

        // The arrow has a camera of its own, so that nothing on the board can cover it.
        var arrow = parent.AddChild(Toy.Unlit("Target Arrow", Toy.Bake(Arrow)).Looping(0.8f, Hover));
        // The second camera draws this layer alone. As a child of the board's camera with the same
        // field of view, it keeps the arrow in line with the ball below.
        arrow.Layer = Layers.BoardHint;
        var hintCamera = camera.SceneObject.AddChild("Tutorial Camera").Add(
            new SceneCamera(camera.FieldOfView, isMain: false) { LayerMask = 1 << Layers.BoardHint, Sky = null, DrawOrder = 1 });
        var shade = parent.AddChild("Shade", Vector3.Up * 0.015f).Add(new MeshRenderer(
            Toy.Bake(() => BoardModel.Mat(20, 40, 0)), Material.Unlit(Theme.Ink.WithAlpha(0), blend: Blend.Alpha), castsShadow: false));
        Controller = new MetaTutorialController(shade, hintCamera, [arrow], finger, planeGoalAlpha: 0.45f, colorChangeSpeed: 2, GiftBalls);

        // The order of the children decides which ball is meant. A missing one gives the origin,
        // so the clips can run on an empty board.
        Vector3 Piece(int index) => pieces.Children.ElementAtOrDefault(index)?.Transform.Position ?? Vector3.Zero;

        void Hover(Transform marker, float t)
        {
            marker.Position = Piece(0) + new Vector3(0, 1, 1.1f + 0.2f * Toy.Wave(t));
            // The arrow shows only if the first ball found is of level 1 and not inert. Scaling it
            // to zero leaves it switched on, so that the loop can bring it back.
            marker.LocalScale =
                pieces.GetInChildren<SingleDragableObject>() is { BallLevel: 1, IsInert: false } ? Vector3.One : Vector3.Zero;
        }

        void Demonstrate(float t)
        {
            // With a loop of 1.6 seconds, the hand presses at 0.24, travels from 0.4 to 1.2 and
            // lets go at 1.36, so the press encloses the drag.
            var along = Ease.InOutSine.At(Scalar.InverseLerp(0.25f, 0.75f, t));
            hand.SceneObject.SetActive(true);
            hand.Transform.Position = camera.WorldToScreen(Vector3.Lerp(Piece(1), Piece(0), along)).XY.WithZ();
            hand.Scaled(t is > 0.15f and < 0.85f ? 0.88f : 1);
        }
    }

    /// <summary>Shows and hides the three notes.</summary>
    public Animator Panels { get; }

    /// <summary>For the board's hub.</summary>
    public MetaTutorialController Controller { get; }

    private static Rect Note(Rect root, string text)
    {
        var note = root.Group("Note", 0, NoteY, 980, 112).Hidden();
        note.Box(0, 0, note.Width, note.Height, Color.White, Theme.Round);
        note.Rim(0, 0, note.Width + 2, note.Height + 2, Theme.Ink, Theme.Round);
        note.Text(text, 0, 2, 46);
        return note;
    }

    /// <summary>
    /// Scales before switching on, so the note doesn't flash up at the size it last had.
    /// </summary>
    private static void PopUp(Rect note, float t) => note.Scaled(Ease.OutBack.At(t)).SceneObject.SetActive(true);

    private static Shape Arrow()
    {
        // The outline points downwards. A larger ink copy, moved slightly along z to keep the two
        // faces apart, forms the border.
        var arrow = Shape.Flat(Outline.Of(0, -0.45f, 0.5f, 0.1f, 0.2f, 0.1f, 0.2f, 0.55f, -0.2f, 0.55f, -0.2f, 0.1f, -0.5f, 0.1f));
        return (arrow.Painted(Theme.Gold) + arrow.Scaled(1.3f, 1.24f, 1).At(0, -0.01f, 0.03f).Painted(Theme.Ink)).Turned(x: 54);
    }
}
