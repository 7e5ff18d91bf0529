namespace Rimshot.Game.Match.Camera;

/// <summary>Corrects a position that something wants to move to.</summary>
public interface IPositionModifier
{
    Vector3 Modify(Vector3 position);
}
