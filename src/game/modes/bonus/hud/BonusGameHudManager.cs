namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>Swaps the pieces of the interface that belong to a bonus level for those of a classic one, and back.</summary>
public sealed class BonusGameHudManager(
    IReadOnlyList<SceneObject> activateOnBonusGame,
    IReadOnlyList<SceneObject> deactivateOnBonusGame,
    LevelManager levelManager) : Component
{
    protected override void OnCreate()
    {
        if (ABTesting.IsBonus)
            levelManager.NextLevelLoadedEvent += OnNextLevelLoaded;
    }

    private void OnNextLevelLoaded(int levelIndex)
    {
        foreach (var each in activateOnBonusGame)
            each.SetActive(!levelManager.IsClassicLevel);
        foreach (var each in deactivateOnBonusGame)
            each.SetActive(levelManager.IsClassicLevel);
    }
}
