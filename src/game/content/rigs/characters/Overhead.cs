namespace Rimshot.Game.Content.Rigs.Characters;

/// <summary>Keeps a sign over a character, level and readable however the character tumbles.</summary>
public sealed class Overhead(Transform character, float height) : Component
{
    protected override void OnLateFrame() =>
        (Transform.Position, Transform.Rotation) = (character.Position + new Vector3(0, height, -0.8f), Quaternion.Identity);
}
