namespace Rimshot.Game.Progression.Skins;

/// <summary>Puts the player in the plain kit for a bonus level, and back in the chosen one afterwards.</summary>
public sealed class MainPlayerSkinResetter(
    PlayerBallSkinProvider ballSkinProvider,
    PlayerBodySkinProvider bodySkinProvider,
    PlayerAddOnSkinProvider playerAddOnSkinProvider,
    LevelManager levelManager) : Component
{
    protected override void OnCreate()
    {
        if (ABTesting.IsBonus)
            levelManager.LevelLoadedEvent += OnLevelLoaded;
    }

    private void OnLevelLoaded(int levelIndex)
    {
        if (levelManager.IsClassicLevel)
        {
            ballSkinProvider.SetSelected();
            bodySkinProvider.SetSelected();
            playerAddOnSkinProvider.SetSelected();
        }
        else
        {
            ballSkinProvider.SetDefault();
            bodySkinProvider.SetDefault();
            playerAddOnSkinProvider.SetDefault();
        }
    }
}
