using Rimshot.Game.Content.Sounds;

namespace Rimshot.Game.Content.Kit;

/// <summary>
/// Clicks, and sinks a button's face into its lip while it is held. It moves only inner parts, leaving the button's own transform to
/// whoever animates it, and needs no frames, so it also works over a held game.
/// </summary>
public sealed class ButtonFeel(Button button, Rect body, float depth) : Component
{
    private const float PressedScale = 0.96f;

    protected override void OnCreate()
    {
        button.PointerDown += () => Sink(depth, PressedScale);
        button.PointerDown += () => PlayerSounds.Instance?.Click();
        button.PointerUp += () => Sink(-depth, 1);
    }

    private void Sink(float distance, float scale)
    {
        body.Transform.LocalScale = new Vector3(scale);
        if (body.SceneObject.Find("Face") is not { } face || body.SceneObject.Find("Line") is not { } line)
            return;
        face.Transform.LocalPosition += Vector3.Down * distance;
        line.Transform.LocalPosition += Vector3.Down * distance / 2;
        line.Require<Rect>().Height -= distance;
    }
}
