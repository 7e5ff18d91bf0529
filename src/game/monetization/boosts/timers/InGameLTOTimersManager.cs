namespace Rimshot.Game.Monetization.Boosts.Timers;

/// <summary>One real-time timer for each running boost. A new timer starts on a tick of the others, so that they count in step.</summary>
public sealed class InGameLTOTimersManager : Component
{
    private const int SecondsBetweenSaves = 5;

    /// <summary>A timer's rounding errors add up over minutes, and must not make a tick name the second before.</summary>
    private const float TickSlack = 0.25f;

    private readonly List<InGameLtoTypeToTimerPair> _ltoTimers = [];

    /// <summary>Paid boosts whose timers are created at the next tick, end or pause of the others.</summary>
    private readonly OrderedDictionary<InGameLTOType, int> _waitingSeconds = [];

    /// <summary>Raised as a timer is created, even one that does not count yet.</summary>
    public event Action<InGameLTOType>? TimerStartedEvent;

    /// <summary>Raised each second with the seconds left.</summary>
    public event Action<InGameLTOType, int>? TimerUpdatedEvent;

    public event Action<InGameLTOType>? TimerFinishedEvent;

    private InGameLTOTimersSerializer Serializer => field ??= Require<InGameLTOTimersSerializer>();

    public InGameLtoTypeToTimerPair? FindLTOTypeToTimerPair(InGameLTOType type) => _ltoTimers.Find(pair => pair.Type == type);

    public int GetSeconds(InGameLTOType type) => Math.Max(0, (int)(FindLTOTypeToTimerPair(type)?.Timer.LeftTime ?? 0));

    /// <summary>Starts a boost, or lengthens the one that runs.</summary>
    public void AddTimer(InGameLTOType type, int seconds, bool isAutoStart)
    {
        if (!InGameLimitedTimeOfferManager.IsInAB())
            return;

        if (FindLTOTypeToTimerPair(type) is { } pair)
            Extend(pair, seconds);
        else if (isAutoStart && _ltoTimers is [.., { Timer.IsStarted: true }])
            _waitingSeconds[type] = _waitingSeconds.GetValueOrDefault(type) + seconds;
        else
            CreateTimer(type, seconds, isAutoStart);
        Serializer.AddLTO(type, seconds);
    }

    public void Pause()
    {
        foreach (var pair in _ltoTimers)
            pair.Timer.Pause();
        CreateWaitingTimers(isAutoStart: false);
    }

    public void Resume()
    {
        foreach (var pair in _ltoTimers)
            pair.Timer.Resume();
    }

    protected override void OnFirstFrame()
    {
        foreach (var type in Serializer.ActiveLTOs)
            CreateTimer(type, Serializer.GetLTOSeconds(type), isAutoStart: false);
    }

    protected override void OnDestroy() => _ltoTimers.ForEach(pair => pair.Timer.Pause());

    private void Extend(InGameLtoTypeToTimerPair pair, int seconds)
    {
        pair.Timer.AddInterval(seconds);

        // Between levels no tick comes to tell of the new time.
        if (!pair.Timer.IsStarted)
            TimerUpdatedEvent?.Invoke(pair.Type, GetSeconds(pair.Type));
    }

    private void CreateWaitingTimers(bool isAutoStart)
    {
        while (_waitingSeconds.Count > 0)
        {
            var (type, seconds) = _waitingSeconds.GetAt(0);
            _waitingSeconds.RemoveAt(0);
            CreateTimer(type, seconds, isAutoStart);
        }
    }

    private void CreateTimer(InGameLTOType type, int seconds, bool isAutoStart)
    {
        var timer = new TarvTimer(seconds, delay: 0, repeatCount: 0, updateEventInterval: 1, isTimeScaleIndependent: true);
        var pair = new InGameLtoTypeToTimerPair(type, timer);
        timer.OnUpdate(() => Tick(pair)).OnComplete(() => Complete(pair)).Name = type.ToString();
        if (isAutoStart)
            timer.Start();
        _ltoTimers.Add(pair);
        TimerStartedEvent?.Invoke(type);
    }

    private void Tick(InGameLtoTypeToTimerPair pair)
    {
        var seconds = Math.Max(0, (int)MathF.Ceiling(pair.Timer.LeftTime - TickSlack));
        if (seconds % SecondsBetweenSaves == 0)
            Serializer.UpdateLTOSeconds(pair.Type, seconds);
        TimerUpdatedEvent?.Invoke(pair.Type, seconds);
        if (pair == _ltoTimers[^1])
            CreateWaitingTimers(isAutoStart: true);
    }

    private void Complete(InGameLtoTypeToTimerPair pair)
    {
        _ltoTimers.Remove(pair);
        Serializer.RemoveLTO(pair.Type);
        TimerFinishedEvent?.Invoke(pair.Type);
        CreateWaitingTimers(isAutoStart: true);
    }
}
