/*
 * Turns the health events of the boss on its own object into effects. Each update sets the smoke's
 * rate afresh from the remaining health, and death stops the smoke and plays the explosions while
 * the boss's views disappear.
 */
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Game.Modes.Invaders.Boss;

/// <summary>Smoke that thickens as the boss is worn down, and the chain of explosions in which it ends.</summary>
/// <param name="smogEmittingRange">Multiplies the smoke's rate, from full health to none.</param>
public sealed class BossVisualFeedbacks(
    ParticleSystem smogParticle,
    ParticleSystem explosionParticle,
    IReadOnlyList<ParticleSystem> smallParticles,
    Transform bossView,
    Transform spaceshipView,
    ShakeableTransform cameraShaker,
    FloatRange smogEmittingRange) : Component
{
    /// <summary>
    /// Taken before the first update overwrites the rate, so that the multipliers do not compound.
    /// </summary>
    private readonly float _initialRate = smogParticle.RateMultiplier;

    protected override void OnCreate()
    {
        var health = Require<CharacterHealthController>();
        health.DeadEvent += OnDead;
        health.HealthUpdatedEvent += OnHealthUpdated;
        OnHealthUpdated(damage: 0, healthFraction: 1);
    }

    /// <summary>
    /// With a range from 0.5 to 2, half health gives 1.25 times the initial rate.
    /// </summary>
    private void OnHealthUpdated(int damage, float healthFraction) =>
        smogParticle.RateMultiplier = smogEmittingRange.Lerp(1 - healthFraction) * _initialRate;

    private void OnDead()
    {
        smogParticle.Stop();
        explosionParticle.SimulationSpeed = 0.5f;
        explosionParticle.Play();

        // The views vanish at 0.2 s and the blasts follow every 0.3 s from 0.5 s on, so a tenth
        // would start at 3.2 s.
        var chain = Tween.Sequence(this).Wait(0.2f).Call(Vanish);
        foreach (var blast in smallParticles)
            chain.Wait(0.3f).Call(blast.Play);
    }

    private void Vanish()
    {
        bossView.SceneObject.SetActive(false);
        spaceshipView.SceneObject.SetActive(false);
        cameraShaker.AddMiddleTrauma();
    }
}
