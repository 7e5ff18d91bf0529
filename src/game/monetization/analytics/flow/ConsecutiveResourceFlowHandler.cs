namespace Rimshot.Game.Monetization.Analytics.Flow;

/// <summary>Sums a run of small changes, such as the coins of a bonus game, and tells of it once an ordinary change follows.</summary>
public sealed class ConsecutiveResourceFlowHandler
{
    private readonly Dictionary<string, int> _flowToPlacementAndAmount = [];
    private (int Amount, string Placement, string FlowDirection)? _run;

    /// <summary>A run's sum, with the placement and the direction of its last change.</summary>
    public event Action<int, string, string>? ResourceChangedEvent;

    public static string GetKey(string placement, string flowDirection) =>
        ResourceFlowTimeSerializer.GetPlacementName(placement, flowDirection);

    public void OnResourceChanged(bool isConsecutive, int amount, string placement, string flowDirection)
    {
        if (isConsecutive)
        {
            _run = ((_run?.Amount ?? 0) + amount, placement, flowDirection);
        }
        else if (_run is { } run)
        {
            _run = null;
            ResourceChangedEvent?.Invoke(run.Amount, run.Placement, run.FlowDirection);
        }
    }

    /// <summary>Sums by key, for runs that overlap.</summary>
    public void CollectInfo(int amount, string key) =>
        _flowToPlacementAndAmount[key] = _flowToPlacementAndAmount.GetValueOrDefault(key) + amount;

    public void RemoveInfoAndNotify(int amount, string placement, string flowDirection, string key)
    {
        if (_flowToPlacementAndAmount.Remove(key))
            ResourceChangedEvent?.Invoke(amount, placement, flowDirection);
    }
}
