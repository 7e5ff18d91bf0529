namespace Rimshot.Game.Match.Bots;

/// <summary>A brain that taps, aims and releases a bot's joystick.</summary>
public abstract class AbstractBotAI : Component
{
    /// <summary>The brain has played one whole intention, which may have taken several throws.</summary>
    public event Action? ThrowingFinishedEvent;

    public abstract void ThrowBall();

    public abstract void Stop();

    public abstract void Reset();

    /// <param name="difficulty">From 0 to 1.</param>
    public abstract void SetDifficulty(float difficulty);

    public void DispatchThrowingFinishedEvent() => ThrowingFinishedEvent?.Invoke();
}
