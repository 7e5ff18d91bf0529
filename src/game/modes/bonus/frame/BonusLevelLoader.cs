namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Builds a bonus scene's own layout as the scene starts.</summary>
public sealed class BonusLevelLoader(LevelManager levelManager) : Component
{
    protected override void OnFirstFrame() => levelManager.LoadCurrentLevel(loadRandomNextLevel: true, LevelType.Classic);
}
