namespace Rimshot.Game.Progression.Purchases;

/// <summary>The parts of a button that show while a condition holds, and those that show while it does not.</summary>
public sealed record ButtonLook(IReadOnlyList<SceneObject> ShowWhenActive, IReadOnlyList<SceneObject> HideWhenActive)
{
    public void Apply(bool isActive)
    {
        foreach (var part in ShowWhenActive)
            part.SetActive(isActive);
        foreach (var part in HideWhenActive)
            part.SetActive(!isActive);
    }
}
