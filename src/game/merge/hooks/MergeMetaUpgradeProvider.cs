/*
 * Keeps one flag for each upgrade, with an event that tells listeners when it is won. The three On
 * methods pass their flag and event to Win, which sets, announces and saves; no method here clears
 * a flag.
 */
namespace Rimshot.Game.Merge.Hooks;

/// <summary>Remembers the upgrades won on the merge board. Once won, an upgrade is kept for good.</summary>
public sealed class MergeMetaUpgradeProvider() : SerializableSingleBehaviour<MergeMetaUpgradeProvider>(
    new(PreferenceKey.MergeMetaUpgradesKey, nameof(_isSpeedUpgraded), nameof(_isAimUpgraded), nameof(_isSlowMoUpgraded)))
{
    private bool _isSpeedUpgraded;
    private bool _isAimUpgraded;
    private bool _isSlowMoUpgraded;

    public event Action? SpeedUpgradedEvent;

    public event Action? AimUpgradedEvent;

    public event Action? SlowMoUpgradedEvent;

    public bool IsSpeedUpgraded => _isSpeedUpgraded;

    public bool IsAimUpgraded => _isAimUpgraded;

    public bool IsSlowMoUpgraded => _isSlowMoUpgraded;

    public bool IsInAB() => ABTesting.IsInMergeMetaAB();

    public void OnSpeedUpgrade() => Win(out _isSpeedUpgraded, SpeedUpgradedEvent);

    public void OnAccuracyUpgrade() => Win(out _isAimUpgraded, AimUpgradedEvent);

    public void OnSlowMoUpgrade() => Win(out _isSlowMoUpgraded, SlowMoUpgradedEvent);

    /// <summary>
    /// The out parameter writes straight to the caller's field, so a handler that reads the
    /// matching property during the event already sees true. Winning the same upgrade again raises
    /// its event again.
    /// </summary>
    private void Win(out bool isUpgraded, Action? upgradedEvent)
    {
        isUpgraded = true;
        upgradedEvent?.Invoke();
        Save();
    }
}
