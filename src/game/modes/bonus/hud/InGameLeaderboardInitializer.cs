/*
 * Prepares the shared leaderboard on the first frame: it sets how many rows show, clears the
 * scores, then has UpdateInfo hand out colours and names. UpdateInfo can be called again by
 * itself, which leaves the scores alone.
 */
using Rimshot.Game.Modes.Opponents;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Modes.Bonus.Hud;

/// <summary>Clears the shared leaderboard for a bonus scene, and gives its characters their colours and names.</summary>
/// <param name="characterColors">One for each member.</param>
/// <param name="botNameChangers">Bot k is member k + 1.</param>
public sealed class InGameLeaderboardInitializer(
    IReadOnlyList<Color> characterColors,
    CharacterNameChangerWithRank mainPlayerNameChanger,
    IReadOnlyList<CharacterNameChangerWithRank> botNameChangers,
    int characterCount = 2) : Component
{
    /// <summary>
    /// Read only on the first frame, so a change has to come before then. A count of 2 shows
    /// members 0 and 1.
    /// </summary>
    public int CharacterCount { get; set; } = characterCount;

    private static InGameLeaderboardController Board => BonusGameHudProvider.Required.InGameLeaderboardController;

    public Color GetColor(int member) => characterColors[member];

    public void UpdateInfo()
    {
        foreach (var (member, color) in characterColors.Index())
            Board.SetColor(member, color);

        var names = BotNameProvider.Required;
        // Reshuffled at every call, so the bots' names may change with each update.
        names.Shuffle();
        if (PlayerNameChangerToken.IsInAB())
            Name(0, mainPlayerNameChanger, PlayerNameChangerToken.Shared.GetPlayerNameCapped());
        else
            Board.SetName(0, PlayerNameChangerToken.DefaultName);
        foreach (var (bot, tag) in botNameChangers.Index())
            Name(bot + 1, tag, names.GetName(bot + 1));
    }

    protected override void OnFirstFrame()
    {
        Board.Init(CharacterCount);
        Board.Reset();
        UpdateInfo();
    }

    /// <summary>
    /// Keeps the tag and the board row of a member on the same name.
    /// </summary>
    private static void Name(int member, CharacterNameChangerWithRank tag, string name)
    {
        tag.SetName(name);
        Board.SetName(member, name);
    }
}
