namespace Rimshot.Game.Match.Characters;

/// <summary>How a character takes and throws its ball.</summary>
/// <param name="VelocityModifier">Multiplies the joystick's arrow; the ball multiplies it again by its own factor.</param>
/// <param name="AddBodyOppositeForceOnThrow">Whether a throw has a recoil.</param>
/// <param name="ShouldTeleport">When false, a tap brings the ball to the character instead.</param>
public sealed record CharacterSettings(
    float VelocityModifier = 1, bool AddBodyOppositeForceOnThrow = true, bool DropBallOnHit = true, bool ShouldTeleport = true);
