/*
 * Listens to the manager on the currency's object and reports each change with its placement,
 * direction and the time since the last such flow. Ordinary changes are reported at once, while
 * consecutive ones gather in _runs, which calls Report with their sum later. Init must be called
 * once to start this. Both routes end in Report, which also updates and stores the flow times.
 */
using Rimshot.Game.Monetization.Analytics.Figures;
using TarvGames.DataProviders;

namespace Rimshot.Game.Monetization.Analytics.Flow;

/// <summary>Turns the changes of one currency into flows.</summary>
/// <param name="resourceMangerTransform">The object that carries the currency's manager.</param>
public sealed class ResourceFlowHandler(ResourceType resourceType, Transform resourceMangerTransform)
{
    public const string UnknownPlacement = "Unknown";

    private readonly ConsecutiveResourceFlowHandler _runs = new();

    public event Action<ResourceFlowInfo>? ResourceFlowInfoEvent;

    public ResourceType ResourceType => resourceType;

    public Transform ResourceMangerTransform => resourceMangerTransform;

    private SceneObject Holder => resourceMangerTransform.SceneObject;

    /// <summary>
    /// Made on first use, so the time provider is not needed when the handler is constructed.
    /// Creating it also loads the stored times.
    /// </summary>
    private ResourceFlowTimeSerializer Times => field ??= new(resourceType, InGameTimeProvider.Required);

    public void Init()
    {
        var manager = GetResourceManager();
        manager.AddedEvent += (amount, isConsecutive) => OnChanged(amount, isConsecutive, ResourceFlowTimeSerializer.AddPart);
        manager.RemovedEvent += (amount, isConsecutive) => OnChanged(amount, isConsecutive, ResourceFlowTimeSerializer.RemovePart);
        _runs.ResourceChangedEvent += Report;
    }

    /// <summary>
    /// Uses Get to test for both components, whereas the getters below use Require and count on
    /// them being there.
    /// </summary>
    public bool IsValid() => Holder.Get<IResourceManager>() is not null && Holder.Get<IPlacementProvider>() is not null;

    public IResourceManager GetResourceManager() => Holder.Require<IResourceManager>();

    public IPlacementProvider GetPlacementProvider() => Holder.Require<IPlacementProvider>();

    public int GetCurrentAmount() => GetResourceManager().GetCurrentAmount();

    public void Save() => Times.Save();

    private void OnChanged(int amount, bool isConsecutive, string direction)
    {
        var placement = GetPlacementProvider().Placement is { Length: > 0 } named ? named : UnknownPlacement;
        // Comes before the change's own report, so that a finished run is told of first.
        // Consecutive gains of 1, 1 and 1 followed by an ordinary 10 give a flow of 3, then one of
        // 10.
        _runs.OnResourceChanged(isConsecutive, amount, placement, direction);
        if (!isConsecutive)
            Report(amount, placement, direction);
    }

    private void Report(int amount, string placement, string direction)
    {
        // Must be read before OnResourceChange sets the time to now, or the difference would
        // always be 0.
        var deltaTime = Times.GetDeltaTimeSinceLastFlow(placement, direction);
        Times.OnResourceChange(placement, direction);
        Save();
        ResourceFlowInfoEvent?.Invoke(new ResourceFlowInfo(resourceType, placement, direction, deltaTime, amount));
    }
}
