/*
 * Reads the stored name once, at construction. A change is normalised, written to preferences and
 * flushed before the event is raised, so a listener already finds the new name in GetPlayerName.
 * Both loading and changing go through OrDefault, which turns null or empty into the default.
 */
namespace Rimshot.Game.Progression.Names;

/// <summary>The player's name, which is never empty and is saved as it changes.</summary>
public sealed class PlayerNameChangerToken
{
    public const string DefaultName = "You";
    public const string PlayerNameKey = "PlayerNameNew";

    private string _playerName = OrDefault(Preferences.GetText(PlayerNameKey));

    public event Action<string>? PlayerNameChangedEvent;

    /// <summary>The one that every scene uses.</summary>
    public static PlayerNameChangerToken Shared => Launch.State<PlayerNameChangerToken>();

    /// <summary>
    /// Compares the text alone, so a player who types "You" counts as having the default name too.
    /// </summary>
    public bool IsDefaultName => _playerName == DefaultName;

    public static bool IsInAB() => ABTesting.IsInNameChangeAB();

    public static bool IsValidName(string? name) => !string.IsNullOrEmpty(name);

    public string GetPlayerName() => _playerName;

    public string GetPlayerNameCapped() => NameHelper.Cap(_playerName);

    public void ChangePlayerName(string? newName)
    {
        _playerName = OrDefault(newName);
        Preferences.SetText(PlayerNameKey, _playerName);
        Preferences.Flush();
        PlayerNameChangedEvent?.Invoke(_playerName);
    }

    public void Reset() => ChangePlayerName(DefaultName);

    private static string OrDefault(string? name) => string.IsNullOrEmpty(name) ? DefaultName : name;
}
