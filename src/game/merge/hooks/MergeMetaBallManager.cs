namespace Rimshot.Game.Merge.Hooks;

/// <summary>The main game's way into the merge board's ball inventory.</summary>
public sealed class MergeMetaBallManager(int countPerLevelUp = 1) : Singleton<MergeMetaBallManager>
{
    public int BallCount => BallInventory.Count;

    public int CountPerLevelUp => countPerLevelUp;

    public void Add(int count) => BallInventory.Add(count);
}
