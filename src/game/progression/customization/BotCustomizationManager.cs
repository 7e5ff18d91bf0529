using Rimshot.Game.Progression.Skins;

namespace Rimshot.Game.Progression.Customization;

/// <summary>Picks the bot's flag and frame whenever it changes its skins.</summary>
public sealed class BotCustomizationManager(
    BotSkinManager botSkinManager,
    LevelManager levelManager,
    FlagSkinInfoAsset flagSkinInfos,
    FrameSkinInfoAsset frameSkinInfos) : BotChooser(groupCount: 2)
{
    /// <summary>So many frames at the end of the list are for players only.</summary>
    private const int ReservedFrames = 6;

    public override int DefineSkin(int groupIndex) => groupIndex switch
    {
        PlayerCustomizationManager.FlagGroup => levelManager.CurrentLevelIndex < 4 ? 0 : Rng.Range(0, flagSkinInfos.Count),
        PlayerCustomizationManager.FrameGroup =>
            levelManager.CurrentLevelIndex < 3 ? 0 : Rng.Range(0, frameSkinInfos.Count - ReservedFrames),
        _ => Rng.Range(0, 10),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ABTesting.IsInNameChangeAB())
            botSkinManager.SkinChangedEvent += ChooseAgain;
    }
}
