namespace Rimshot.Game.Match.Score;

/// <summary>One character's place on the HUD. Of its two panels it shows the one for the scoring system in use.</summary>
public sealed class ScorePanelController(IReadOnlyList<Label> nameTexts, BallScorePanel ballScorePanel, ScorePanel scorePanel) : Component
{
    public IReadOnlyList<Label> NameTexts => nameTexts;

    public BallScorePanel BallScorePanel { get; } = ballScorePanel;

    public ScorePanel ScorePanel { get; } = scorePanel;

    /// <summary>How far the character has come towards the win, from 0 to 1.</summary>
    public float Progression => ABTesting.IsNewLeveUpCondition ? ScorePanel.Progression() : BallScorePanel.Progression();

    public void OnBallScoreAdded() => BallScorePanel.AddBallScore();

    public void OnScoreUpdated(int score) => ScorePanel.OnScoreUpdated(score);

    public void SetLevelCompleteScore(int levelCompleteScore) => ScorePanel.SetLevelCompleteScore(levelCompleteScore);

    public void SetName(string characterName)
    {
        foreach (var label in nameTexts)
            label.Text = characterName;
    }

    public void Reset()
    {
        BallScorePanel.Reset();
        ScorePanel.Reset();
    }

    protected override void OnCreate()
    {
        BallScorePanel.SceneObject.SetActive(!ABTesting.IsNewLeveUpCondition);
        ScorePanel.SceneObject.SetActive(ABTesting.IsNewLeveUpCondition);
    }
}
