using Rimshot.Game.Merge.Hooks;

namespace Rimshot.Game.Merge.Upgrades;

/// <summary>The accuracy upgrade: a finer aim arrow.</summary>
public sealed class AimArrowChangerOnUpgrade(ArrowRenderer arrowSpriteRenderer, ArrowSprite aimArrowUpgradedSprite) : UpgradeEffect
{
    public void ChangeAimArrow() => arrowSpriteRenderer.Sprite = aimArrowUpgradedSprite;

    protected override bool IsWon(MergeMetaUpgradeProvider provider) => provider.IsAimUpgraded;

    protected override void Join(MergeMetaUpgradeProvider provider, Action listener) => provider.AimUpgradedEvent += listener;

    protected override void Leave(MergeMetaUpgradeProvider provider, Action listener) => provider.AimUpgradedEvent -= listener;

    protected override void Apply() => ChangeAimArrow();
}
