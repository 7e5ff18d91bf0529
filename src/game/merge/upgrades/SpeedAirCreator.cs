/*
 * Hangs an air effect on the ball, at the first frame if the speed upgrade is won, otherwise when
 * the provider raises its event.
 */
using Rimshot.Game.Merge.Hooks;

namespace Rimshot.Game.Merge.Upgrades;

/// <summary>The speed upgrade: gives the ball that it is on an air effect.</summary>
public sealed class SpeedAirCreator : UpgradeEffect
{
    public void CreateController()
    {
        var air = SpeedAirControllerTemplateProvider.Required.SpeedAirController;
        // Set before the first late frame, at which an air effect without a living target destroys
        // itself.
        air.SetTarget(Require<Body>());
        SceneObject.AddChild(air.SceneObject);
    }

    public void OnSpeedUpgraded() => OnUpgraded();

    protected override bool IsWon(MergeMetaUpgradeProvider provider) => provider.IsSpeedUpgraded;

    protected override void Join(MergeMetaUpgradeProvider provider) => provider.SpeedUpgradedEvent += OnSpeedUpgraded;

    protected override void Leave(MergeMetaUpgradeProvider provider) => provider.SpeedUpgradedEvent -= OnSpeedUpgraded;

    protected override void Apply() => CreateController();
}
