/*
 * Draws a random index into the bot names on creation and at each loaded level, and leaves out the
 * index drawn last, so that it does not come up twice running.
 */
using Rimshot.Game.Modes.Opponents;

namespace Rimshot.Game.Match.Characters;

/// <summary>Gives the match's bot another name for every level.</summary>
public sealed class MainBotNameChanger(CharacterNameChangerWithRank characterNameChanger, LevelManager levelManager) : Component
{
    /// <summary>
    /// -1 matches no index, so the first draw excludes nothing.
    /// </summary>
    private int _previousNameIndex = -1;

    public void ChangeName(int levelIndex) => characterNameChanger.SetName(GetRandomName());

    public string GetRandomName()
    {
        var names = BotNameProvider.Required;
        _previousNameIndex = Rng.RangeExcept(0, names.Count, _previousNameIndex);
        return names.GetName(_previousNameIndex);
    }

    protected override void OnCreate()
    {
        levelManager.LevelLoadedEvent += ChangeName;
        ChangeName(levelManager.CurrentLevelIndex);
    }
}
