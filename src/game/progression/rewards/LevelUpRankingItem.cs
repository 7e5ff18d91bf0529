namespace Rimshot.Game.Progression.Rewards;

/// <summary>One place in a bonus game's final ranking.</summary>
public sealed class LevelUpRankingItem(Label name, Label score) : Component
{
    public void Init(string characterName, string scoreText) => (name.Text, score.Text) = (characterName, scoreText);

    public void Highlight() => Throb.Set(Transform, isOn: true);
}
