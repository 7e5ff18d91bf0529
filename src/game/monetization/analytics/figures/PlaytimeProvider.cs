namespace Rimshot.Game.Monetization.Analytics.Figures;

/// <summary>Counts the seconds spent inside levels of any mode, paused or not.</summary>
public sealed class PlaytimeProvider()
    : SerializableSingleBehaviour<PlaytimeProvider>(new(PreferenceKey.TotalPlaytimeKey, nameof(_totalPlaytime)))
{
    // Doubles, because after some days of play one more frame no longer changes a float.
    private double _totalPlaytime;
    private double _sessionPlaytime;
    private double _currentLevelDuration;
    private bool _isLevelStarted;

    public int TotalPlaytime => (int)_totalPlaytime;

    /// <summary>Since the launch, however many sessions it has had.</summary>
    public int SessionPlaytime => (int)_sessionPlaytime;

    /// <summary>Of the running level, or else the last one.</summary>
    public int CurrentLevelDuration => (int)_currentLevelDuration;

    protected override void OnCreate()
    {
        base.OnCreate();
        var game = GameManager.Required;
        game.LevelStartEvent += _ => (_isLevelStarted, _currentLevelDuration) = (true, 0);
        game.LevelFailEvent += OnLevelEnd;
        game.LevelCompletedEvent += OnLevelEnd;
    }

    protected override void OnFrame()
    {
        if (!_isLevelStarted)
            return;
        var seconds = InGameTimeProvider.GetClampedUnscaledDeltaTime();
        _totalPlaytime += seconds;
        _sessionPlaytime += seconds;
        _currentLevelDuration += seconds;
    }

    private void OnLevelEnd(int levelIndex)
    {
        _isLevelStarted = false;
        Save();
    }
}
