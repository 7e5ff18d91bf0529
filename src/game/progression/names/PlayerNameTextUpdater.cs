/*
 * Writes the capped name to the labels at creation and again at each change, but only for players
 * in the name test.
 */
namespace Rimshot.Game.Progression.Names;

/// <summary>Keeps labels showing the player's name, shortened.</summary>
public sealed class PlayerNameTextUpdater(PlayerNameChangerToken nameChangerToken, params IReadOnlyList<Label> nameTexts) : Component
{
    protected override void OnCreate()
    {
        if (!PlayerNameChangerToken.IsInAB())
            return;
        nameChangerToken.PlayerNameChangedEvent += Write;
        Write(nameChangerToken.GetPlayerName());
    }

    /// <summary>
    /// Outside the test nothing was added, and removing an absent handler does nothing.
    /// </summary>
    protected override void OnDestroy() => nameChangerToken.PlayerNameChangedEvent -= Write;

    private void Write(string name)
    {
        foreach (var label in nameTexts)
            label.Text = NameHelper.Cap(name);
    }
}
