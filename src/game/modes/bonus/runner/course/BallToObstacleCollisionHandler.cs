using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes.Bonus.Runner.Course;

/// <summary>Bursts the ball on its object against an obstacle. It is back in its owner's hands a moment later.</summary>
/// <param name="coolDownDuration">In real seconds.</param>
public sealed class BallToObstacleCollisionHandler(
    Func<ParticleSystem> explosionParticle, bool useSoundAndVibration, float coolDownDuration = 1) : Component, ICollisionListener
{
    private const float ExplosionSeconds = 2;

    private BallController Ball => field ??= Require<BallController>();

    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag != Tags.Obstacle)
            return;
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
    }
}
