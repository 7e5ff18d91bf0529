namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>One wait for the bot's ball to do something, which knows when that is not going to happen. Asked once a frame.</summary>
public sealed class BallWait(Body ball)
{
    private const float LongestWait = 5;
    private const float RestingSpeed = 0.1f;

    // Longer than a ball lingers at the top of a vertical throw.
    private const float RestingSeconds = 0.2f;

    private float _waited;
    private float _rested;

    public bool IsOverdue => _waited >= LongestWait;

    /// <summary>True once the ball is held or at rest, or the wait is overdue.</summary>
    public bool IsInVain()
    {
        _waited += Time.Delta;
        _rested = ball.Velocity.Length() < RestingSpeed ? _rested + Time.Delta : 0;
        return !ball.IsActiveAndEnabled || _rested >= RestingSeconds || IsOverdue;
    }
}
