/*
 * Builds one small invader per call. Create makes a bot rig, has Dress swap its looks, has
 * PlasmaShot turn its ball into a plasma shot, and then wires up its death through a health
 * controller. Both throwing options are off, so the bot holds its shot until other code asks for a
 * throw. InvadersScene gives Create to the spawner as a factory, and the bots it makes share one
 * InvaderSounds.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Character;
using Rimshot.Game.Content.Models.Invaders;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Content.Rigs.Bots;
using Rimshot.Game.Content.Rigs.Characters;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;

namespace Rimshot.Game.Content.Scenes.Modes.Invaders;

/// <summary>The template of a small bot: a green character in a one-seater saucer, who throws when told to and falls to one hit.</summary>
internal static class CrewMember
{
    private const int Damage = 10;

    // Slow enough to be seen coming and sidestepped.
    private static readonly FloatRange Force = new(0.15f, 0.18f);

    public static SceneObject Create(EnemyPositionProvider targets, InvaderSounds sounds)
    {
        var bot = new BotRig(
            new CharacterOptions(IsPlayer: false, Vector3.Zero)
            {
                Name = "Alien",
                Team = InvaderShapes.Skin,
                Settings = new(CourtPhysics.ThrowSpeed, AddBodyOppositeForceOnThrow: false, DropBallOnHit: false, ShouldTeleport: false),
                WatchesOpponent = true,
                HasBallFeedback = false,
            },
            new BotOptions(targets) { Tuning = BotTuning.Hunter(Force), ThrowsOnStart = false, KeepsThrowing = false });
        var puppet = bot.Character.Puppet;
        Dress(puppet);
        // The ball is not destroyed on impact, because it is the rig's own ball and not a copy
        // made for one throw.
        PlasmaShot.Charge(bot.Character.Ball, Damage, isSpentOnImpact: false, sounds);

        // Lighter than the ball, which ploughs on into the next row.
        (bot.Root.Layer, puppet.Body.Mass, puppet.Collider.Radius) = (Layers.Invader, 0.25f, 0.8f);

        var pop = MatchEffects.Pop(InvaderShapes.Skin);
        bot.Group.AddChild(pop.SceneObject);
        var health = bot.Root.Add(new CharacterHealthController(initialHealth: 1));
        bot.Root.With(new DestroyCharacterOnDeath(delay: 0.15f), new RigidBodyMaxSpeedLimitter(maxSpeed: 10));
        // The collider goes off at once while removal is delayed by 0.15, so the falling body
        // takes no further contacts in between.
        health.DeadEvent += () =>
        {
            bot.Controller.StopAI();
            (puppet.Model.Face.Mood, puppet.Collider.Enabled) = (Mood.KnockedOut, false);
            // The effect hangs from the group and not from the bot's root, so it has to be brought
            // to where the bot fell before it plays.
            pop.Transform.Position = bot.Root.Transform.Position + Vector3.Up * 0.4f;
            pop.Transform.LocalScale = new Vector3(1.5f);
            pop.Play();
            sounds.Knockout();
        };
        // The group is returned and not the root, because it also holds the pop effect.
        return bot.Group;
    }

    private static void Dress(PuppetRig puppet)
    {
        puppet.Model.Outfit.Mesh = Toy.Bake(InvaderShapes.CrewGear);
        puppet.Model.Outfit.SceneObject.AddChild(Toy.Unlit("Jet", Toy.Bake(InvaderShapes.Jet), Vector3.Down * 0.15f, Blend.Alpha)
            .Looping(0.4f, (jet, t) => jet.LocalScale = new Vector3(1, 1 + 0.2f * Toy.Wave(t), 1)));

        // The usual ball in the hand is hidden, and a plasma look is added under the same parent
        // so that it follows the hand.
        puppet.HandBallLook.SetActive(false);
        puppet.HandBallLook.Parent?.AddChild(PlasmaShot.Look(size: 0.7f));

        // One random offset per bot keeps a row of them from bobbing in unison.
        var phase = CosmeticRng.Current.Value;
        puppet.View.Looping(1.8f, (view, t) => view.LocalPosition = Vector3.Up * 0.12f * Toy.Wave(t + phase));
    }
}
