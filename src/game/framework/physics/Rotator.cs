namespace Rimshot.Game.Framework.Physics;

/// <summary>Spins its object steadily about one of its own axes (up, unless another is given).</summary>
public sealed class Rotator(
    float speedFactor = 0, Vector3? axis = null, float rotationAnglePerSecond = 1, bool isTimeScaleIndependent = false) : Component
{
    protected override void OnFrame()
    {
        var seconds = isTimeScaleIndependent ? Time.UnscaledDelta : Time.Delta;
        Transform.Rotate(axis ?? Vector3.Up, -seconds * speedFactor * rotationAnglePerSecond);
    }
}
