using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Bursts an invader's ball on whatever it touches. A small bot's is back in its hands soon after.</summary>
/// <param name="coolDownDuration">In real seconds.</param>
/// <param name="destroyOnCollision">For a ball that has no owner to return to.</param>
public sealed class BotBallCollisionHandler(
    Func<ParticleSystem> explosionParticle, float coolDownDuration = 1, bool useSoundAndVibration = false, bool destroyOnCollision = false)
    : Component, ICollisionListener
{
    private const float ExplosionSeconds = 2;

    private BallController Ball => field ??= Require<BallController>();

    public void OnCollisionBegan(Collision collision)
    {
        Ball.Explode();
        if (useSoundAndVibration)
        {
            SoundManager.Required.PlayKnifeBalloonHit();
            VibrationManager.Haptic(HapticType.SoftImpact);
        }

        Tween.After(this, coolDownDuration, Ball.Revive).Unscaled();
        var explosion = Stage.Spawn(explosionParticle(), Transform.Position);
        explosion.Play();
        explosion.SceneObject.Destroy(ExplosionSeconds);
        if (destroyOnCollision)
            SceneObject.Destroy();
    }
}
