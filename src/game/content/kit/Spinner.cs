namespace Rimshot.Game.Content.Kit;

/// <summary>Turns a widget anticlockwise at a steady rate, also while the game is paused.</summary>
public sealed class Spinner(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Transform.Rotate(Vector3.Forward, degreesPerSecond * Time.UnscaledDelta);
}
