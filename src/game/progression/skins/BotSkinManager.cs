namespace Rimshot.Game.Progression.Skins;

/// <summary>Dresses the bot anew for every level: plainly at first, and later from the first few skins of each group.</summary>
public sealed class BotSkinManager(LevelManager levelManager) : BotChooser(groupCount: 3)
{
    private const int SkinsPerGroup = 6;

    public event Action? SkinChangedEvent;

    public override int DefineSkin(int groupIndex)
    {
        var firstLevelIndex = (SkinType)groupIndex switch
        {
            SkinType.Ball => 8,
            SkinType.Character => 4,
            SkinType.AdOns => 6,
            _ => 0,
        };
        return levelManager.CurrentLevelIndex >= firstLevelIndex ? Rng.Range(0, SkinsPerGroup) : 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        levelManager.LevelLoadedEvent += _ =>
        {
            ChooseAgain();
            SkinChangedEvent?.Invoke();
        };
    }
}
