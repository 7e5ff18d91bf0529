using Rimshot.Game.Content.Models;

namespace Rimshot.Game.Content.Rigs;

/// <summary>The player's dormant controls: the pointer, its joystick, and the drag line, which it hangs under the camera.</summary>
public sealed class TouchRig
{
    private const float ArrowGap = 0.95f;
    private const float ArrowEdge = 0.07f;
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

    /// <summary>An arrow that shades from one colour at its tail to another at its tip, and shows through anything.</summary>
    public static ArrowSprite Arrow(Color tail, Color tip) => new(Toy.Bake((tail, tip), Shaft), Toy.Bake(tip, Head), Overlay(order: 2));

    /// <summary>Puts the force arrow on the character that this drives.</summary>
    public ArrowRenderer AddArrow(PuppetRig puppet)
    {
        var pivot = puppet.View.AddChild("Aim");
        var arrow = pivot.AddChild("Force Arrow", Vector3.Up * ArrowGap).Add(new ArrowRenderer(Arrow(Color.White, Paints.Coin), ArrowSize));
        Root.Add(new ControlForceIndicator(Joystick, arrow, pivot.Transform));
        return arrow;
    }

    private static Material Overlay(int order) => new(Color.White) { IsLit = false, Blend = Blend.Alpha, IsAlwaysVisible = true, Order = order };

    private static Transform AddKnob(SceneObject drag, float radius) =>
        drag.AddChild("Drag Knob").With(new MeshRenderer(Toy.Bake(radius, Knob), Overlay(order: 1), castsShadow: false)).Transform;

    private static Shape Knob(float radius) =>
        Shape.Disc(radius).Painted(Color.White.WithAlpha(0.55f)) + Shape.Ring(radius, radius + 0.05f).Painted(Paints.Ink.WithAlpha(0.45f));

    // Drawn without depth, so what comes later in a mesh lies on top.
    private static Shape Shaft((Color Tail, Color Tip) colors) =>
        Shape.Flat(Outline.Of(-0.06f - ArrowEdge, -0.04f, 0.06f + ArrowEdge, -0.04f, 0.2f + ArrowEdge, 1, -0.2f - ArrowEdge, 1)).Painted(Paints.Ink)
        + Shape.Flat(Outline.Of(-0.06f, 0, 0.06f, 0, 0.2f, 1, -0.2f, 1)).Painted(colors.Tail, colors.Tip);

    private static Shape Head(Color color) =>
        Shape.Flat(Outline.Of(-0.62f, 0, 0.62f, 0, 0, 1)).Painted(Paints.Ink)
        + Shape.Flat(Outline.Of(-0.49f, ArrowEdge, 0.49f, ArrowEdge, 0, 0.86f)).Painted(color)
        + Shape.Quad(0.4f, 4 * ArrowEdge).Painted(color);
}
