namespace Rimshot.Game.Match.Effects.Zones;

/// <summary>Gives the ground one of several colours for as long as the scene stands.</summary>
public sealed class ViewManager(Material ground, IReadOnlyList<LevelColors> colors) : Component
{
    private Color? _initialColor;

    protected override void OnFirstFrame()
    {
        _initialColor = ground.Color;
        ground.Color = colors[CosmeticRng.Current.Index(colors.Count)].Ground;
    }

    protected override void OnDestroy() => ground.Color = _initialColor ?? ground.Color;
}
