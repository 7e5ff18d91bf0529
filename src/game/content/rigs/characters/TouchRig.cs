/*
 * Wires the player's input into a joystick and shows the drag on screen. The constructor comes
 * first, because a character needs the finished Joystick; AddArrow then takes that character's
 * puppet. Root holds the controllers, while the knobs and line hang under the camera, so moving or
 * switching Root does not carry them along.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;

namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>The player's dormant controls: the pointer, its joystick, and the drag line, which it hangs under the camera.</summary>
public sealed class TouchRig
{
    private const float ArrowGap = 0.95f;
    private static readonly Vector2 ArrowSize = new(0.85f, 1.15f);

    public TouchRig(SceneCamera camera)
    {
        Root = new SceneObject("Touch Input");
        Input = Root.Add(new MouseInputController(isInputEnabled: true));
        Joystick = Root.Add(new JoystickControl(Input));
        Root.Add(new JoystickEventDispatcher(Joystick));

        var drag = camera.SceneObject.AddChild("Drag");
        var (start, end) = (AddKnob(drag, 0.2f), AddKnob(drag, 0.36f));
        var line = drag.AddChild("Drag Line").Add(new LineRenderer(0.12f, Color.White.WithAlpha(0.5f)));
        line.Material.IsAlwaysVisible = true;
        line.SceneObject.Add(new DrawingLineView(start, end, line));
        Root.Add(new LinePointsControl(Joystick, start, end, line.Transform));
    }

    public SceneObject Root { get; }

    public MouseInputController Input { get; }

    public JoystickControl Joystick { get; }

    /// <summary>Puts the force arrow on the character that this drives.</summary>
    public ArrowRenderer AddArrow(PuppetRig puppet)
    {
        // The arrow sits 0.95 above the pivot, so turning the pivot swings it around the character
        // at that distance.
        var pivot = puppet.View.AddChild("Aim");
        var arrow = pivot.AddChild("Force Arrow", Vector3.Up * ArrowGap).Add(new ArrowRenderer(ArrowModel.Sprite(Theme.Coin), ArrowSize));
        Root.Add(new ControlForceIndicator(Joystick, arrow, pivot.Transform));
        return arrow;
    }

    private static Transform AddKnob(SceneObject drag, float radius)
    {
        var knob = drag.AddChild(Toy.Unlit("Drag Knob", Toy.Bake(radius, Knob), blend: Blend.Alpha));
        knob.Require<MeshRenderer>().Material.IsAlwaysVisible = true;
        return knob.Transform;
    }

    /// <summary>
    /// The rim starts where the disc ends, so a 0.2 knob is drawn 0.25 wide from its centre.
    /// </summary>
    private static Shape Knob(float radius) =>
        Shape.Disc(radius).Painted(Color.White.WithAlpha(0.55f)) + Shape.Ring(radius, radius + 0.05f).Painted(Theme.Ink.WithAlpha(0.45f));
}
