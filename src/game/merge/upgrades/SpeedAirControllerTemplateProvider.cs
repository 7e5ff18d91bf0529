namespace Rimshot.Game.Merge.Upgrades;

/// <summary>Holds the template of the air effect.</summary>
public sealed class SpeedAirControllerTemplateProvider(Func<SpeedAirController> template) : Singleton<SpeedAirControllerTemplateProvider>
{
    /// <summary>A dormant copy, made anew each time.</summary>
    public SpeedAirController SpeedAirController => template();
}
