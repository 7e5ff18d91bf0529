namespace Rimshot.Game.Match.Flow;

/// <summary>The full stop: scaled time stands still and no timer ticks. Pauses are not counted.</summary>
public sealed class GamePauseController : Singleton<GamePauseController>
{
    public event Action<bool>? PauseStateChangedEvent;

    public bool IsPaused { get; private set; }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    private void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        if (isPaused)
            TimeScaleController.Required.Pause(this);
        else
            TimeScaleController.Required.Resume(this);
        TimerUpdater.Required.SetEnabled(!isPaused);
        PauseStateChangedEvent?.Invoke(isPaused);
    }
}
