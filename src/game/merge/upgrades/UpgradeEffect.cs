using Rimshot.Game.Merge.Hooks;

namespace Rimshot.Game.Merge.Upgrades;

/// <summary>Base of what shows a merge upgrade in the match: at once if it has been won, or else as soon as it is.</summary>
public abstract class UpgradeEffect : Component
{
    private MergeMetaUpgradeProvider? _mergeMetaUpgradeProvider;

    protected abstract bool IsWon(MergeMetaUpgradeProvider provider);

    protected abstract void Join(MergeMetaUpgradeProvider provider);

    protected abstract void Leave(MergeMetaUpgradeProvider provider);

    protected abstract void Apply();

    protected sealed override void OnFirstFrame()
    {
        if (MergeMetaUpgradeProvider.Instance is not { } provider || !provider.IsInAB())
            return;
        if (IsWon(provider))
            Apply();
        else
            Join(_mergeMetaUpgradeProvider = provider);
    }

    protected override void OnDestroy() => StopWaiting();

    protected void OnUpgraded()
    {
        StopWaiting();
        Apply();
    }

    private void StopWaiting()
    {
        if (_mergeMetaUpgradeProvider is { } provider)
            Leave(provider);
    }
}
