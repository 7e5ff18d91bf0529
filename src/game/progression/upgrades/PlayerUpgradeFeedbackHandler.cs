namespace Rimshot.Game.Progression.Upgrades;

/// <summary>Makes the character sparkle at each upgrade.</summary>
public sealed class PlayerUpgradeFeedbackHandler(ParticleSystem upgradeParticle) : Component
{
    protected override void OnCreate() => PlayerUpgradeManager.Instance?.UpgradedEvent += () => upgradeParticle.Play();
}
