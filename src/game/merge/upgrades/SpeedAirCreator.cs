using Rimshot.Game.Merge.Hooks;

namespace Rimshot.Game.Merge.Upgrades;

/// <summary>The speed upgrade: gives the ball that it is on an air effect.</summary>
public sealed class SpeedAirCreator : UpgradeEffect
{
    public void CreateController()
    {
        var air = SpeedAirControllerTemplateProvider.Required.CreateSpeedAirController();
        air.SetTarget(Require<Body>());
        SceneObject.AddChild(air.SceneObject);
    }

    protected override bool IsWon(MergeMetaUpgradeProvider provider) => provider.IsSpeedUpgraded;

    protected override void Join(MergeMetaUpgradeProvider provider, Action listener) => provider.SpeedUpgradedEvent += listener;

    protected override void Leave(MergeMetaUpgradeProvider provider, Action listener) => provider.SpeedUpgradedEvent -= listener;

    protected override void Apply() => CreateController();
}
