namespace Rimshot.Game.Match.Levels;

/// <summary>The designed levels in order, and a random one of them for every index beyond.</summary>
/// <param name="tutorialLevelCount">How many entries at the start the random picks skip.</param>
/// <param name="fixedLevelIndex">When 0 or more, the entry that every request gets.</param>
public sealed class LevelDataProvider(
    IEnumerable<LevelData> levelData,
    int tutorialLevelCount = 1,
    bool shuffleLevels = false,
    int fixedLevelIndex = -1) : Component
{
    private readonly List<LevelData> _levelData = [.. levelData];
    private int _previousRandomIndex = -1;

    /// <param name="index">The level's index, which may lie beyond the list.</param>
    /// <param name="loadRandomNextLevel">Beyond the list: draw a new level, or give the last one drawn again.</param>
    public LevelData GetLevelData(int index, bool loadRandomNextLevel)
    {
        if (_levelData.Count == 1)
            return _levelData[0];
        var position = fixedLevelIndex >= 0 ? fixedLevelIndex : index;
        if (position < _levelData.Count)
            return _levelData[position];

        if (loadRandomNextLevel || _previousRandomIndex < 0)
            _previousRandomIndex = Rng.RangeExcept(tutorialLevelCount, _levelData.Count, _previousRandomIndex);
        return _levelData[_previousRandomIndex];
    }

    protected override void OnCreate()
    {
        if (shuffleLevels)
            _levelData.Shuffle();
    }
}
