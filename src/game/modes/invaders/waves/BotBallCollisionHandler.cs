namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Bursts an invader's ball on whatever it touches. A small bot's is back in its hands soon after.</summary>
/// <param name="destroyOnCollision">For a ball that has no owner to return to.</param>
public sealed class BotBallCollisionHandler(
    Func<ParticleSystem> explosionParticle, float coolDownDuration = 1, bool useSoundAndVibration = false, bool destroyOnCollision = false)
    : BurstingBall(explosionParticle, useSoundAndVibration, coolDownDuration), ICollisionListener
{
    public void OnCollisionBegan(Collision collision)
    {
        Burst();
        if (destroyOnCollision)
            SceneObject.Destroy();
    }
}
