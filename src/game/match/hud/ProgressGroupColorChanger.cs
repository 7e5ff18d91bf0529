namespace Rimshot.Game.Match.Hud;

/// <summary>Deals colours to the bars below it, in order.</summary>
public sealed class ProgressGroupColorChanger(IReadOnlyList<Color> colors) : Component
{
    protected override void OnCreate()
    {
        foreach (var (bar, color) in SceneObject.GetAllInChildren<ProgressColorChanger>().Zip(colors))
            bar.SetColor(color);
    }
}
