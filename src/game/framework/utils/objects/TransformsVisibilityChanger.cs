namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Switches a group of objects together, and can put each back as it was.</summary>
public sealed class TransformsVisibilityChanger(params IReadOnlyList<Transform> disablingTransforms) : Component
{
    private bool[]? _previousStates;

    public void RememberInitialState() => _previousStates = [.. disablingTransforms.Select(each => each.SceneObject.IsActive)];

    public void SetEnabled(bool isEnabled) => disablingTransforms.SetActive(isEnabled);

    public void ResetToInitialState()
    {
        var states = _previousStates ?? throw new InvalidOperationException("No state was remembered.");
        disablingTransforms.Iterate((transform, index) => transform.SetActive(states[index]));
    }
}
