/*
 * Turns a ball rig into an invader's shot by hiding its own look and trail, changing its physics
 * and adding damage and a collision handler. Look is separate from Charge so that CrewMember can
 * show the same glow in a hand.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Content.Models.Invaders;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;

namespace Rimshot.Game.Content.Scenes.Modes.Invaders;

/// <summary>What the invaders throw: a weightless ball that passes through their own side and bursts on the player or a wall.</summary>
internal static class PlasmaShot
{
    private static readonly ParticleRecipe Tail = Recipes.Puffs(0, 0.9f) with
    {
        RatePerUnit = 4,
        Speed = 0.3f,
        Gravity = 0,
        Colors = [InvaderShapes.Plasma],
        EndColor = InvaderShapes.Hull,
    };

    /// <summary>Turns an ordinary dormant ball into a shot.</summary>
    public static BallController Charge(BallRig ball, int damage, bool isSpentOnImpact, InvaderSounds sounds, float size = 1)
    {
        // Only the visible parts are switched off; the ball's root, body and controller stay in
        // use.
        ball.Look.SetActive(false);
        ball.Trail.SetActive(false);
        (ball.Root.Layer, ball.Body.HasGravity, ball.Body.Mass) = (Layers.InvaderBall, false, 0.3f);
        ball.Root
            .WithChildren(Look(size), Recipes.Running("Tail", Tail).At(Vector3.Forward * 0.2f, scale: size).SceneObject)
            .With(
                new BallDamage(damage),
                new BotBallCollisionHandler(Burst, useSoundAndVibration: true, destroyOnCollision: isSpentOnImpact));
        // Charge adds children, components and this handler without checking for earlier ones, so
        // call it once per ball.
        ball.Controller.ThrownEvent += sounds.Zap;
        return ball.Controller;
    }

    /// <summary>
    /// The pulse is a fraction of the size: at a wave value of 1, a size of 0.7 becomes 0.756.
    /// </summary>
    public static SceneObject Look(float size) => Toy.Unlit("Plasma", Toy.Bake(InvaderShapes.Shot), blend: Blend.Alpha)
        .Looping(0.35f, (glow, t) => glow.LocalScale = new Vector3(size * (1 + 0.08f * Toy.Wave(t))));

    private static ParticleSystem Burst() => MatchEffects.Pop(InvaderShapes.Plasma);
}
