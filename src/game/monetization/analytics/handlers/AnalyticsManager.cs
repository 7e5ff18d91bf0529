namespace TarvGames;

/// <summary>Passes the level events of every mode on to the handlers on its object. They carry the level's index, from 0.</summary>
public sealed class AnalyticsManager(GameManager gameManager) : Component
{
    public event Action<int>? LevelStartEvent;

    public event Action<int>? LevelFailedEvent;

    public event Action<int>? LevelCompletedEvent;

    public void OnGameStart(int levelIndex) => LevelStartEvent?.Invoke(levelIndex);

    public void OnGameFailed(int levelIndex) => LevelFailedEvent?.Invoke(levelIndex);

    public void OnGameComplete(int levelIndex) => LevelCompletedEvent?.Invoke(levelIndex);

    /// <summary>Joins a handler to all three events.</summary>
    public void Subscribe(IAnalyticsHandler handler)
    {
        LevelStartEvent += handler.OnLevelStart;
        LevelFailedEvent += handler.OnLevelFailed;
        LevelCompletedEvent += handler.OnLevelComplete;
    }

    protected override void OnFirstFrame()
    {
        gameManager.LevelStartEvent += OnGameStart;
        gameManager.LevelCompletedEvent += OnGameComplete;
        gameManager.LevelFailEvent += OnGameFailed;
    }
}
