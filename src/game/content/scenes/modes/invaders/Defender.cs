/*
 * Adds the player to the invaders stage and returns the health controller, which InvadersScene
 * passes on to the game controller. Everything that reacts to damage hangs on that one controller:
 * components on the player's root and two event handlers for face, camera shake and sound.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;

namespace Rimshot.Game.Content.Scenes.Modes.Invaders;

/// <summary>The player's character, fitted out for the fight: health, and an arm that reaches the saucer from the floor.</summary>
internal static class Defender
{
    /// <summary>
    /// Used for this player's settings only; the crew keep the plain court speed.
    /// </summary>
    private const float ThrowSpeed = 1.4f * CourtPhysics.ThrowSpeed;

    public static CharacterHealthController Add(MiniGameStage stage)
    {
        var player = stage.AddPlayer(
            new(IsPlayer: true, Vector3.Up * MiniGameStage.Ground) { Settings = new(ThrowSpeed, DropBallOnHit: false) });
        var puppet = player.Puppet;
        // One point of damage matches a crew member's whole health of 1.
        player.Ball.Root.With(new BallDamage(1), new RigidBodyMaxSpeedLimitter(maxSpeed: 24));

        // Death takes the main collider away, and this one keeps the body on the floor.
        player.Root.AddChild("Limp Body").With(new SphereCollider(PuppetRig.Radius - 0.02f)).Layer = Layers.Ragdoll;

        // Index 0 is taken to be the player, so Add has to run before any other member joins the
        // stage.
        stage.Members[0].Tag.Label.SceneObject.SetActive(false);
        var bar = puppet.View.AddChild("Health").With(new Overhead(player.Root.Transform, height: 2.1f))
            .HealthBar(Vector3.Zero, width: 2, Theme.Go);
        var pale = Toy.Plastic();
        pale.Color = Theme.Steel;

        var health = player.Root.Add(new CharacterHealthController());
        player.Root.With(
            new BassHitHealthTaker(hpPerBossHit: 3),
            new CharacterDeathHandler(puppet.Model.Body, pale, puppet.Collider),
            new HealthProgressUpdater(bar),
            new CharacterReviveHandler());
        // A fraction of 1 restores the content face without a shake, 0.5 keeps that face but
        // shakes, and 0 shakes and knocks the face out.
        health.HealthUpdatedEvent += (_, fraction) =>
        {
            puppet.Model.Face.Mood = fraction > 0 ? Mood.Content : Mood.KnockedOut;
            if (fraction < 1)
                stage.Camera.Shake.AddSmallTrauma();
        };
        health.DeadEvent += () => SoundManager.Required.PlaySad();
        return health;
    }
}
