/*
 * Keeps one SessionExitData up to date from game, shop and advert events. Level starts, level ends
 * and the shop set the location, while wins, losses and interstitials go through Note, which also
 * stamps the time. Summarize fills in the remaining fields just before the figures are handed to
 * the base class. Figures that come back go either to Restore, which carries on with them, or to
 * Report, which raises the event.
 */
namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>Follows where the player is and what happened last, to tell afterwards what made them leave.</summary>
public sealed class SessionExitProvider(ShopPopup shopPopup) : SessionReporter<SessionExitProvider, SessionExitData>(
    new(PreferenceKey.SessionExitDataKey, nameof(_sessionExitDataJson)), SessionJson.Default.SessionExitData)
{
    public const string MenuLocation = "Menu";
    public const string InGameLocation = "InGame";
    public const string ShopLocation = "Shop";
    public const string AdHappened = "IAd";
    public const string WinHappened = "Win";
    public const string LoseHappened = "Lose";

    private SessionExitData _sessionExitData = new() { Location = "", WhatHappened = "" };
    private string _sessionExitDataJson = "";
    /// <summary>
    /// On the Time.UnscaledNow clock and not part of the saved figures. It is 0 until the first
    /// Note, so HappenedAgo then counts from the clock's zero.
    /// </summary>
    private float _happenTime;

    /// <summary>How the previous session ended, as a new one starts.</summary>
    public event Action<SessionExitData>? SessionExitAnalyticEvent;

    protected override string WaitingJson { get => _sessionExitDataJson; set => _sessionExitDataJson = value; }

    /// <summary>
    /// HappenedAgo drops the fraction: an event noted at 100.0 and summed up at 112.7 gives 12.
    /// </summary>
    public void UpdateData() => _sessionExitData = _sessionExitData with
    {
        Cohorts = (int)ABTesting.Cohorts,
        CurrentLevel = GameManager.Required.GetMainGameCurrentLevel(),
        HappenedAgo = (int)(Time.UnscaledNow - _happenTime),
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        var game = GameManager.Required;
        AdsManager.Required.InterstitialOpenedWithInfoEvent += (_, _) => Note(AdHappened);
        game.LevelStartEvent += _ => _sessionExitData.Location = InGameLocation;
        game.LevelCompletedEvent += _ => NoteLevelEnd(WinHappened);
        game.LevelFailEvent += _ => NoteLevelEnd(LoseHappened);
        // Closing the shop always sets the menu, whatever the location was before it opened.
        shopPopup.VisibilityChangedEvent += isShown => _sessionExitData.Location = isShown ? ShopLocation : MenuLocation;
    }

    protected override SessionExitData Summarize()
    {
        UpdateData();
        return _sessionExitData;
    }

    protected override void OnSessionEnd()
    {
        base.OnSessionEnd();
        Log.Info($"SessionExitProvider  OnSessionEnd{WaitingJson}");
    }

    protected override void Restore(SessionExitData summary)
    {
        Log.Info($"SessionExitProvider  OnSessionStart Was Paused: {WaitingJson}");
        _sessionExitData = WithDashes(summary);
    }

    protected override void Report(SessionExitData summary)
    {
        Log.Info($"SessionExitProvider  OnSessionStart Start again: {WaitingJson}");
        SessionExitAnalyticEvent?.Invoke(WithDashes(summary));
    }

    /// <summary>
    /// Null or empty texts, such as the initial ones of a session in which nothing happened, become
    /// "-" when figures are read back.
    /// </summary>
    private static SessionExitData WithDashes(SessionExitData data) =>
        data with { Location = OrDash(data.Location), WhatHappened = OrDash(data.WhatHappened) };

    private static string OrDash(string? text) => string.IsNullOrEmpty(text) ? "-" : text;

    private void NoteLevelEnd(string result)
    {
        _sessionExitData.Location = MenuLocation;
        Note(result);
    }

    /// <summary>
    /// Sets both together, because HappenedAgo is only right if the time belongs to the event
    /// named.
    /// </summary>
    private void Note(string whatHappened) => (_sessionExitData.WhatHappened, _happenTime) = (whatHappened, Time.UnscaledNow);
}
