/*
 * Flies a collected object to the score display: Collect hangs it under the camera, moves and
 * scales it at once, then raises CollectedFinishedEvent and destroys it.
 */
using Rimshot.Game.Match.Camera;
using Rimshot.Game.Match.Hud;

namespace Rimshot.Game.Framework.Widgets;

/// <summary>A thing in the world that, once collected, flies into its slot of the score display and disappears.</summary>
public sealed class CollectibleHUDCollector(ScoreType type, Collider collider, Vector3 newScale) : Component
{
    private const float FlightSeconds = 0.5f;
    private const float TargetDepth = 1;

    public event Action? CollectedFinishedEvent;

    public void Collect()
    {
        var projector = CameraProjector.Required;
        // Off before the flight starts, so the object cannot be touched again on its way.
        collider.Enabled = false;
        SceneObject.SetParent(projector.CameraTransform.SceneObject);

        var slot = Stage.Find<ScoreGroupUIController>()?.GetScoreTransform(type);
        // Without a slot the target is its present position: it only scales there, and the event
        // and the destruction still follow.
        var target = slot is null ? Transform.Position : projector.ConvertMousePositionToCameraSpace(slot.Position, TargetDepth);
        Tween.Sequence(this)
            .Then(Transform.MoveTo(target, FlightSeconds).Eased(Ease.OutCubic))
            .With(Transform.ScaleTo(newScale, FlightSeconds).Eased(Ease.OutCubic))
            .OnComplete(() => CollectedFinishedEvent?.Invoke())
            .OnComplete(SceneObject.Destroy);
    }
}
