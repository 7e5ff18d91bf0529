namespace Rimshot.Game.Match.Hud;

/// <summary>The HUD's level label.</summary>
public sealed class LevelText(Label levelText) : Component
{
    public void SetLevelIndex(int levelNumber) => levelText.Text = $"Lv. {levelNumber}";

    protected override void OnCreate()
    {
        // Smaller, to leave room for the players' names under it.
        if (ABTesting.IsInNameChangeAB())
            levelText.FontSize = 60;
    }
}
