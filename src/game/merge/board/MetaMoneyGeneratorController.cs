namespace ZorbinMetaGame;

/// <summary>
/// Pops the objects' money labels, and tells on opening what the board made while it was closed. The money is only for show.
/// </summary>
/// <param name="minTimeForUI">The longest absence, in seconds, that shows no panel.</param>
/// <param name="maxTimeForGenerateMoneyOffline">The most seconds of an absence that count.</param>
public sealed class MetaMoneyGeneratorController(
    float timeBetweenMoneyGeneration, int minTimeForUI, int maxTimeForGenerateMoneyOffline, string exitTime = "exitTime") : Component
{
    private List<SingleDragableObject> _ballsList = [];
    private float _timer;
    private bool _isUpdating;
    private bool _isMetaOpened;

    public void UpdateEggsList() => (_ballsList, _isUpdating) = (Require<SpawnController>().GetBoardObjects(), false);

    public void WaitTillUpdate() => _isUpdating = true;

    public void MetaOpened()
    {
        _isMetaOpened = true;
        if (GetExitTimeSpan() <= minTimeForUI)
            UpdateExitTime();
        else
            Require<UIController>().ShowOfflineMetaIncome(GetOfflineGeneratedMoneyAmount(), AcquireOfflineMoney);
    }

    public void MetaClosed()
    {
        _isMetaOpened = false;
        UpdateExitTime();
    }

    public void AcquireOfflineMoney() => UpdateExitTime();

    public void UpdateExitTime() => BoardClock.Store(exitTime, WallClock.Now);

    public DateTime GetFromPreferencesExitTime() => BoardClock.Read(exitTime) ?? WallClock.Now;

    /// <summary>The whole seconds since the board was closed.</summary>
    public long GetExitTimeSpan() => (long)(WallClock.Now - GetFromPreferencesExitTime()).TotalSeconds;

    public long GetOfflineGeneratedMoneyAmount() =>
        GetOfflineGeneratedMoneyAmount((int)Math.Clamp(GetExitTimeSpan(), 0, maxTimeForGenerateMoneyOffline));

    public long GetOfflineGeneratedMoneyAmount(int time)
    {
        UpdateEggsList();
        var interval = (int)timeBetweenMoneyGeneration;
        return interval == 0 ? 0 : time / interval * _ballsList.Sum(each => (long)each.GetMoneyPerTime());
    }

    // Its first frame must come before the spawn controller's and the hub's, which raise these events in theirs.
    protected override void OnFirstFrame()
    {
        var (hub, merger) = (MetaGameManager.Current, Require<MergeController>());
        hub.onEggSpawn += UpdateEggsList;
        hub.onMetaGameOpen += MetaOpened;
        hub.onMetaGameClose += MetaClosed;
        Require<SpawnController>().onStartEggsSpawn += UpdateEggsList;
        merger.onBallsMerge += UpdateEggsList;
        merger.onBallsMergeStart += WaitTillUpdate;
        _timer = timeBetweenMoneyGeneration;
        UpdateEggsList();
    }

    protected override void OnFrame()
    {
        if (!_isMetaOpened)
            return;
        _timer -= Time.Delta;
        if (_timer > 0 || _isUpdating)
            return;
        _timer = timeBetweenMoneyGeneration;
        foreach (var each in _ballsList)
        {
            if (!each.IsDestroyed)
                each.GenerateMoney();
        }
    }
}
