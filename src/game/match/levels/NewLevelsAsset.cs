namespace Rimshot.Game.Match.Levels;

/// <summary>A pack of levels, apart from any scene.</summary>
public sealed class NewLevelsAsset(IReadOnlyList<LevelData> newLevels)
{
    public IReadOnlyList<LevelData> GetNewLevel() => newLevels;
}
