using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes;

/// <summary>Stands on a ball that can burst, and brings it back to its owner's hands a moment later.</summary>
/// <param name="coolDownDuration">In real seconds.</param>
public abstract class BurstingBall(Func<ParticleSystem> explosionParticle, bool useSoundAndVibration, float coolDownDuration) : Component
{
    private const float ExplosionSeconds = 2;

    private BallController Ball => field ??= Require<BallController>();

    protected void Burst()
    {
        Ball.Explode();
        if (useSoundAndVibration)
        {
            SoundManager.Required.PlayKnifeBalloonHit();
            VibrationManager.Haptic(HapticType.SoftImpact);
        }

        Tween.After(this, coolDownDuration, Ball.Revive).Unscaled();
        Stage.Spawn(explosionParticle(), Transform.Position).PlayDetached(ExplosionSeconds);
    }
}
