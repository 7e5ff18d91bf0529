namespace Rimshot.Game.Match.Characters;

/// <summary>Makes a character that touches the zone crackle for a while.</summary>
public sealed class NoPlayerZoneController(Func<ParticleSystem> electricParticle) : Component, ICollisionListener
{
    private const float ShockSeconds = 2;

    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag != Tags.Player || collision.Body is not { } body)
            return;
        var shock = Stage.Spawn(electricParticle(), body.Transform.Position, parent: body.SceneObject);
        shock.Play();
        shock.SceneObject.Destroy(ShockSeconds);
    }
}
