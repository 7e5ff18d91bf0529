namespace Rimshot.Game.Match.Hud;

/// <summary>The bots' bars: every bar below this object but the first, which is the player's.</summary>
public sealed class BotProgressGroupValueSetter : Singleton<BotProgressGroupValueSetter>
{
    private List<LevelProgressController> _botProgressControllers = [];

    public void SetProgress(int botIndex, float value) =>
        _botProgressControllers.ElementAtOrDefault(botIndex)?.SetProgress(value, isWithAnimation: false);

    public void Reset() => _botProgressControllers.ForEach(bar => bar.Reset());

    protected override void OnCreate()
    {
        base.OnCreate();
        _botProgressControllers = [.. SceneObject.GetAllInChildren<LevelProgressController>().Skip(1)];
    }
}
