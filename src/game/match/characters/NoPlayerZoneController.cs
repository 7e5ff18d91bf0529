/*
 * When a collision begins with a collider tagged as player, plays the ShockFeedback on its body's
 * object; without a body or feedback, nothing happens.
 */
using Rimshot.Game.Match.Characters.Looks;

namespace Rimshot.Game.Match.Characters;

/// <summary>Makes a character that touches the zone crackle.</summary>
public sealed class NoPlayerZoneController : Component, ICollisionListener
{
    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag == Tags.Player && collision.Body?.SceneObject.Get<ShockFeedback>() is { } shock)
            shock.Play();
    }
}
