using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Modes.Tournament;

/// <summary>Gives the rival of each stage a look of its own: the next skin of every group.</summary>
public sealed class TournamentRivalChooser(LevelManager levelManager) : BotChooser(groupCount: 3)
{
    public override int DefineSkin(int groupIndex) => levelManager.CurrentLevelIndex + 1;

    // The base is not called: until a stage is built, the level manager's index is only where the last visit ended.
    protected override void OnCreate() => levelManager.LevelLoadedEvent += _ => ChooseAgain();
}
