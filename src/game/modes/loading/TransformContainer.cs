namespace Rimshot.Game.Modes.Loading;

/// <summary>An entry in a list of objects that are switched together. It may be empty.</summary>
public sealed record TransformContainer(Transform? Transform)
{
    public string Name => Transform?.SceneObject.Name ?? "";
}

public sealed class ReorderableTransforms : List<TransformContainer>
{
    public void SetActive(bool isActive) => ForEach(entry => entry.Transform.SetActive(isActive));
}
