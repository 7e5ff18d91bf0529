/*
 * Subscribes once, at creation, and only under the experience-based condition: a level-up animates
 * the main player's panel on classic levels alone, while a failed level animates the bot's panel
 * whatever the level's kind.
 */
namespace Rimshot.Game.Match.Score;

/// <summary>When levels are won by experience, lets the winner's panel celebrate.</summary>
public sealed class ScorePanelLevelUpAnimationHandler(ScorePanel mainPlayerScorePanel, ScorePanel botScorePanel, LevelManager levelManager)
    : Component
{
    protected override void OnCreate()
    {
        if (!ABTesting.IsNewLeveUpCondition)
            return;
        levelManager.LevelUpEvent += OnLevelUp;
        levelManager.LevelFailedEvent += botScorePanel.AnimateOnWin;
    }

    private void OnLevelUp(int nextIndex)
    {
        if (levelManager.IsClassicLevel)
            mainPlayerScorePanel.AnimateOnWin();
    }
}
