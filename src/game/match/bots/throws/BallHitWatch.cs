namespace Rimshot.Game.Match.Bots.Throws;

/// <summary>Remembers when a ball last hit something, so that a plan can end once the ball has had time to settle.</summary>
public sealed class BallHitWatch
{
    private readonly Body _ball;
    private float? _hitTime;

    public BallHitWatch(BallController ball)
    {
        _ball = ball.Body;
        ball.HitEvent += _ => _hitTime = Time.Now;
    }

    /// <summary>Forgets earlier hits. The predicate holds when the latest is that much game time ago, or none will come.</summary>
    public Func<bool> AfterHit(float seconds)
    {
        _hitTime = null;
        var wait = new BallWait(_ball);
        return () =>
        {
            var isInVain = wait.IsInVain();
            return _hitTime is { } hitTime ? Time.Now - hitTime > seconds || wait.IsOverdue : isInVain;
        };
    }
}
