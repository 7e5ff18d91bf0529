namespace Rimshot.Game.Match.Camera;

/// <summary>Pulls the match camera's aim point towards a second target, by <see cref="LerpFactor"/>.</summary>
public sealed class CameraZoomToOtherTransform(Transform newTarget, Vector3 offset) : Component
{
    public float LerpFactor { get; set; }

    public Vector3 Modify(Vector3 moveToPosition) => Vector3.Lerp(moveToPosition, newTarget.Position + offset, Scalar.Clamp01(LerpFactor));
}
