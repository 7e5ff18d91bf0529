namespace Rimshot.Game.Match.Levels;

/// <summary>Whatever counts levels: the main game's manager, or a mini game's own.</summary>
public abstract class AbstractLevelManager : Component
{
    /// <summary>The level was won. Carries the index of the next one.</summary>
    public event Action<int>? LevelUpEvent;

    /// <summary>Carries the index of the level just built.</summary>
    public event Action<int>? LevelLoadedEvent;

    public event Action? LevelFailedEvent;

    /// <summary>The number that the player sees, counted from 1.</summary>
    public abstract int GetCurrentLevel();

    public abstract int GetCurrentLevelIndex();

    protected void DispatchLevelUpEvent(int nextIndex) => LevelUpEvent?.Invoke(nextIndex);

    protected void DispatchLevelLoadedEvent(int index) => LevelLoadedEvent?.Invoke(index);

    protected void DispatchLevelFailedEvent() => LevelFailedEvent?.Invoke();
}
