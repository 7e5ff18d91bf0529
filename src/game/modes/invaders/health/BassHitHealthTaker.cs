/*
 * Takes health from its own object when contact with a collider tagged as the boss begins, so
 * staying in contact costs no more.
 */
namespace Rimshot.Game.Modes.Invaders.Health;

/// <summary>Makes it hurt to bump into the boss.</summary>
public sealed class BassHitHealthTaker(int hpPerBossHit = 1) : Component, ICollisionListener
{
    private CharacterHealthController Health => field ??= Require<CharacterHealthController>();

    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag == Tags.Boss)
            Health.RemoveHealth(hpPerBossHit);
    }
}
