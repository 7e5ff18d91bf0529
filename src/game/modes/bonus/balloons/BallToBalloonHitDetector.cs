namespace Rimshot.Game.Modes.Bonus.Balloons;

/// <summary>Reports the balloons that the ball on its object touches.</summary>
public sealed class BallToBalloonHitDetector : Component, ITriggerListener
{
    public event Action<Balloon>? BalloonCollidedEvent;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Get<BalloonTag>() is { } tag)
            BalloonCollidedEvent?.Invoke(tag.Balloon);
    }
}
