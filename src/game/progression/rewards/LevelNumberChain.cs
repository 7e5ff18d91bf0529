namespace Rimshot.Game.Progression.Rewards;

/// <summary>The levels on the way to the next bonus game.</summary>
/// <param name="chainParts">The level slots, and last the bonus slot.</param>
public sealed class LevelNumberChain(IReadOnlyList<LevelNumberChainPart> chainParts) : Component
{
    public void Show(int nextLevel)
    {
        SceneObject.SetActive(true);
        var levelSlots = chainParts.Count - 1;
        var current = (nextLevel - 1) % levelSlots is > 0 and var slot ? slot : levelSlots;
        foreach (var (i, part) in chainParts.Index())
            part.Init(isPassed: i < current, isCurrent: i == current, $"{nextLevel - current + i}");
    }

    public void Hide() => SceneObject.SetActive(false);
}
