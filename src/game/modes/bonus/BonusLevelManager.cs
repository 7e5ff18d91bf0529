namespace Rimshot.Game.Modes.Bonus;

/// <summary>Builds the layout that stands in the main scene in place of a level while a bonus game is played.</summary>
public sealed class BonusLevelManager(LevelDataProvider levelDataProvider, LevelLoader levelLoader)
    : SerializableBehaviour(new(PreferenceKey.BonusLevelIndexKey, nameof(_currentLevelIndex)))
{
    private int _currentLevelIndex = 0;

    /// <summary>The record of the layout built last.</summary>
    public LevelData? Layout { get; private set; }

    public void LoadCurrentLevel() => LoadLevel(Math.Max(_currentLevelIndex, 0), loadNextLevel: true);

    public void LoadLevel(int levelIndex, bool loadNextLevel)
    {
        Layout = levelDataProvider.GetLevelData(levelIndex, loadNextLevel);
        levelLoader.LoadLevel(Layout.LevelTemplate);
    }
}
