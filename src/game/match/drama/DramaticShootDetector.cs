namespace Rimshot.Game.Match.Drama;

/// <summary>Once armed, reports the first moment at which the ball is close above the basket, fast, and heading straight in.</summary>
/// <param name="considerAfterUnits">The outer radius of the shell around the basket in which the ball is watched.</param>
public sealed class DramaticShootDetector(Transform basket, Body ball, float considerAfterUnits = 2) : Component
{
    private const float ShellThickness = 0.9f;
    private const float LeastSpeed = 20;
    private const float WidestMiss = 0.5f;

    /// <summary>The cosine of 60 degrees, the half angle of the cone above the basket.</summary>
    private const float LeastUpwardShare = 0.5f;

    public event Action? DramaticShootDetectedEvent;

    public bool ShouldCheck { get; set; }

    protected override void OnPhysicsStep()
    {
        if (!ShouldCheck || !IsDramatic(ball.Position - basket.Position, ball.Velocity))
            return;
        ShouldCheck = false;
        DramaticShootDetectedEvent?.Invoke();
    }

    private bool IsDramatic(Vector3 fromBasket, Vector3 velocity)
    {
        var distance = fromBasket.Length();
        return distance > considerAfterUnits - ShellThickness && distance < considerAfterUnits
            && fromBasket.Normalized.Y > LeastUpwardShare
            && velocity.Length() > LeastSpeed
            && (fromBasket + distance * velocity.Normalized).Length() < WidestMiss;
    }
}
