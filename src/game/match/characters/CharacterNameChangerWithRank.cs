using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Match.Characters;

/// <summary>
/// A character's name tag: its rank, if it has one, and its name; shortened over its head and in full on its score panel.
/// </summary>
/// <param name="defaultValue">The name to show from the start, if any.</param>
public sealed class CharacterNameChangerWithRank(
    IReadOnlyList<Label> textAreas,
    ScorePanelController? scorePanelController = null,
    string? defaultValue = null) : Component
{
    private string? _prefix;

    public event Action<string>? NameChangedEvent;

    public string Name { get; private set; } = "";

    /// <summary>What the tag over the head reads.</summary>
    public string Text { get; private set; } = "";

    public void SetName(string characterName)
    {
        Name = characterName;
        UpdateName();
        NameChangedEvent?.Invoke(Name);
    }

    public void SetPrefix(string? prefix)
    {
        _prefix = prefix;
        UpdateName();
    }

    protected override void OnCreate()
    {
        if (defaultValue is not null)
            SetName(defaultValue);
    }

    private void UpdateName()
    {
        var fullName = string.IsNullOrEmpty(_prefix) ? Name : $"{_prefix} {Name}";
        Text = NameHelper.Cap(fullName);
        foreach (var label in textAreas)
            label.Text = Text;
        scorePanelController?.SetName(fullName);
    }
}
