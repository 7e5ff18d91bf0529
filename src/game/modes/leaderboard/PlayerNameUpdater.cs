using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Modes.Leaderboard;

/// <summary>Carries a name typed on the leaderboard to the court and the score panel. Idle while the profile owns the name.</summary>
public sealed class PlayerNameUpdater(
    IReadOnlyList<Label> nameTexts, ScorePanelController scorePanelController, LeaderboardView leaderboardView)
    : SerializableBehaviour(new(PreferenceKey.PlayerNameKey, nameof(_playerName)))
{
    private string? _playerName = "";

    public void UpdateNameTexts(string? name)
    {
        // These two are the stored text's own separators.
        _playerName = name?.Replace("!", "").Replace(";", "");

        var shown = string.IsNullOrEmpty(_playerName) ? "You" : _playerName;
        foreach (var label in nameTexts)
            label.Text = shown;
        scorePanelController.SetName(shown);
        Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ABTesting.IsInNameChangeAB())
            return;
        UpdateNameTexts(_playerName);
        leaderboardView.PlayerNameUpdatedEvent += UpdateNameTexts;
    }
}
