namespace Rimshot.Game.Modes.Loading;

/// <summary>How a mini game's scene reports to the main game. Every such scene has exactly one.</summary>
/// <param name="useRegularLevelEndingUI">Whether its levels end with the main game's after-win screens and fail popup.</param>
public sealed class CurrentMiniGameEventProvider(AbstractLevelManager? levelManager = null, bool useRegularLevelEndingUI = false)
    : Component
{
    public event Action? GameStartedEvent;

    /// <summary>The player leaves the mini game, having won it or not. The main game answers by unloading the scene.</summary>
    public event Action<bool>? GameFinishedEvent;

    public event Action? LevelStartedEvent;

    public event Action? LevelFinishedEvent;

    public AbstractLevelManager? LevelManager { get; } = levelManager;

    public bool UseRegularLevelEndingUI { get; } = useRegularLevelEndingUI;

    public void DispatchMiniGameStartedEvent() => GameStartedEvent?.Invoke();

    public void DispatchMiniGameFinishedEvent(bool isWin) => GameFinishedEvent?.Invoke(isWin);

    public void DispatchMiniLevelStartedEvent() => LevelStartedEvent?.Invoke();

    public void DispatchMiniLevelFinishedEvent() => LevelFinishedEvent?.Invoke();
}
