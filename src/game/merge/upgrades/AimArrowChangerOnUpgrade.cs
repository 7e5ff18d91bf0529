/*
 * Swaps the aim arrow's sprite once the accuracy upgrade is won, by giving UpgradeEffect the flag
 * to test, the event to join and the change to apply.
 */
using Rimshot.Game.Merge.Hooks;

namespace Rimshot.Game.Merge.Upgrades;

/// <summary>The accuracy upgrade: a finer aim arrow.</summary>
public sealed class AimArrowChangerOnUpgrade(ArrowRenderer arrowSpriteRenderer, ArrowSprite aimArrowUpgradedSprite) : UpgradeEffect
{
    public void ChangeAimArrow() => arrowSpriteRenderer.Sprite = aimArrowUpgradedSprite;

    public void OnAimUpgraded() => OnUpgraded();

    protected override bool IsWon(MergeMetaUpgradeProvider provider) => provider.IsAimUpgraded;

    protected override void Join(MergeMetaUpgradeProvider provider) => provider.AimUpgradedEvent += OnAimUpgraded;

    /// <summary>
    /// Removes the same method that Join added; a different delegate would leave the subscription
    /// in place.
    /// </summary>
    protected override void Leave(MergeMetaUpgradeProvider provider) => provider.AimUpgradedEvent -= OnAimUpgraded;

    protected override void Apply() => ChangeAimArrow();
}
