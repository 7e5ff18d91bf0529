/*
 * Writes a row's name, rank and score into three labels, and keeps the score as a number so that
 * it can be read back without parsing text.
 */
namespace Rimshot.Game.Modes.Leaderboard;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardItemView(Label characterNameText, Label characterRankText, Label characterScoreText) : Component
{
    public int CharacterScore { get; private set; }

    /// <summary>
    /// Leaves the rank label as it was; the overload with a rank calls this one and then fills it
    /// in.
    /// </summary>
    public void PopulateUI(string name, int score)
    {
        CharacterScore = score;
        SetCharacterName(name);
        characterScoreText.Text = $"{score}";
    }

    public void PopulateUI(string name, int rank, int score)
    {
        PopulateUI(name, score);
        UpdatePlayerRank($"{rank}");
    }

    public void UpdatePlayerRank(string rank) => characterRankText.Text = rank;

    public void SetCharacterName(string name) => characterNameText.Text = name;
}
