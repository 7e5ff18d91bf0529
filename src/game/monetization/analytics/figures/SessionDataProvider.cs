namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>Sums up coins, wins and adverts. Only a launch zeroes the figures: a new session within one counts on.</summary>
public sealed class SessionDataProvider(LevelManager levelManager) : SessionReporter<SessionDataProvider, SessionData>(
    new(PreferenceKey.SessionDataKey, nameof(_sessionDataJson)), SessionJson.Default.SessionData)
{
    private string _sessionDataJson = "";
    private SessionData _sessionData;

    /// <summary>The previous session's figures, as a new one starts.</summary>
    public event Action<SessionData>? SessionDataUpdatedEvent;

    protected override string WaitingJson { get => _sessionDataJson; set => _sessionDataJson = value; }

    public void UpdateData() => _sessionData = _sessionData with
    {
        Cohorts = (int)ABTesting.Cohorts,
        SessionDuration = InGameTimeProvider.Required.SessionInGameTime,
        SessionPlaytime = PlaytimeProvider.Required.SessionPlaytime,
        CurrentCoins = PlayerCoinManager.Required.TotalCoins,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        var (coins, ads) = (PlayerCoinManager.Required, AdsManager.Required);
        coins.CoinAddedEvent += amount => _sessionData.MoneyEarned += amount;
        coins.CoinRemovedEvent += amount => _sessionData.MoneySpent += amount;
        ads.InterstitialOpenedWithInfoEvent += (_, _) => _sessionData.InterstitialImpressionCount++;
        ads.BeforeRVShownEvent += _ => _sessionData.RvImpressionCount++;
        ads.RVRewardedEvent += _ => CountCompletedVideo();
        levelManager.LevelUpEvent += _ => _sessionData.LevelsCompleted++;
    }

    protected override SessionData Summarize()
    {
        UpdateData();
        return _sessionData;
    }

    protected override void Restore(SessionData summary) => _sessionData = summary;

    protected override void Report(SessionData summary) => SessionDataUpdatedEvent?.Invoke(summary);

    // A video pauses the game, so it pays after the session's figures were stored, and the resume would restore them without it.
    private void CountCompletedVideo()
    {
        _sessionData.RvCompletedCount++;
        if (!string.IsNullOrEmpty(WaitingJson))
            OnSessionEnd();
    }
}
