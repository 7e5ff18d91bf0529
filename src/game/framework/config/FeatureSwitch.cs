namespace Rimshot.Game.Framework.Config;

/// <summary>A feature that ships on or off. A test or a playtest script can flip it for one launch; players cannot.</summary>
/// <param name="Name">The member that answers for it, such as "ABTesting.IsBonus".</param>
public sealed record FeatureSwitch(string Name, bool Shipped)
{
    public bool IsOn => Launch.Current.Switches.GetValueOrDefault(Name, Shipped);
}
