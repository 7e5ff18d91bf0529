namespace Rimshot.Game.Modes.Bonus.Runner.Course;

/// <summary>Bursts the ball on its object against an obstacle. It is back in its owner's hands a moment later.</summary>
public sealed class BallToObstacleCollisionHandler(
    Func<ParticleSystem> explosionParticle, bool useSoundAndVibration, float coolDownDuration = 1)
    : BurstingBall(explosionParticle, useSoundAndVibration, coolDownDuration), ICollisionListener
{
    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag == Tags.Obstacle)
            Burst();
    }
}
