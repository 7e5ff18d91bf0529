namespace TarvGames.Analytics.EventDistribution;

/// <summary>Keeps the last few places of a session, and reports how each session began and how the one before it ended.</summary>
public sealed class EventDistribution(int maxPlacementsCount = 3) : SessionReporter<EventDistribution, EventDistributionInfo>(
    new(PreferenceKey.EventDistributionKey, nameof(_distributionInfoJson)), SessionJson.Default.EventDistributionInfo)
{
    private List<DistributionPlacements> _trail = [];

    // The offline earnings open as the main scene is built, before its first frame starts the launch's session. A place that comes
    // while no session runs belongs to the one that starts next, after the old trail has been reported or restored.
    private readonly List<DistributionPlacements> _beforeSession = [];
    private bool _isInSession;

    private string _distributionInfoJson = "";
    private bool _isEntryEventDispatched;

    /// <summary>The first places of this session, once there are enough of them.</summary>
    public event Action<EventDistributionInfo>? EntryEvent;

    /// <summary>The last places of the previous session, as a new one starts.</summary>
    public event Action<EventDistributionInfo>? ExitEvent;

    protected override string WaitingJson { get => _distributionInfoJson; set => _distributionInfoJson = value; }

    public void AddPlacement(DistributionPlacements placement)
    {
        if (!_isInSession)
        {
            if (_beforeSession.Count == maxPlacementsCount)
                _beforeSession.RemoveAt(0);
            _beforeSession.Add(placement);
            return;
        }

        _trail.Add(placement);
        if (_trail.Count > maxPlacementsCount)
        {
            _trail.RemoveAt(0);
        }
        else if (_trail.Count == maxPlacementsCount && !_isEntryEventDispatched)
        {
            DispatchEntryEvent();
            _isEntryEventDispatched = true;
        }
    }

    public void DispatchEntryEvent() => EntryEvent?.Invoke(Summarize());

    public void ResetEntryEvent()
    {
        _isEntryEventDispatched = false;
        _trail.Clear();
    }

    protected override EventDistributionInfo Summarize() => new([.. _trail]);

    protected override void Restore(EventDistributionInfo summary) => _trail = [.. summary.Placements];

    protected override void Report(EventDistributionInfo summary) => ExitEvent?.Invoke(summary);

    protected override void OnSessionStart(bool wasPaused)
    {
        base.OnSessionStart(wasPaused);
        if (!wasPaused)
            ResetEntryEvent();
        _isInSession = true;
        _beforeSession.ForEach(AddPlacement);
        _beforeSession.Clear();
    }

    protected override void OnSessionEnd()
    {
        base.OnSessionEnd();
        _isInSession = false;
    }
}
