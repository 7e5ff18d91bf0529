namespace Rimshot.Game.Progression.Customization;

/// <summary>Moves its object to a place in the drawing order once its siblings have taken theirs.</summary>
public sealed class ChangeSiblingIndex(int siblingIndex) : Component
{
    protected override void OnFirstFrame() => SceneObject.SiblingIndex = siblingIndex;
}
