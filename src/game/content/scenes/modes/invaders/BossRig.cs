/*
 * Puts the boss together under one group and exposes its controller for the scene to run. The
 * moving boss object holds the ship, the effects, the health and the behaviours. Inside the ship,
 * the hull colliders stand beside a shaker that carries the visible model. Health events drive the
 * flash and the sounds here, while smoke, explosion and blasts are handed to the visual feedbacks.
 * The caller has to place Root in the scene.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Invaders;
using Rimshot.Game.Content.Rigs;
using Rimshot.Game.Modes.Invaders.Boss;
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Game.Content.Scenes.Modes.Invaders;

/// <summary>The dormant boss, waiting above the view: saucer, cannons, health and everything that it blows up with.</summary>
internal sealed class BossRig
{
    private const int HitsToWin = 10;
    private const int Damage = 15;

    /// <summary>
    /// Local to the group. The boss starts 12 above it, at 17.
    /// </summary>
    private static readonly Vector3 Station = new(0, 5, 0);
    private static readonly Vector3[] Blasts = [new(-2, 0.3f, 0), new(1.8f, -0.6f, 0), new(-0.6f, 1.5f, 0), new(2.3f, 1, 0), new(0, -1, 0)];

    public BossRig(ShakeableTransform cameraShaker, InvaderSounds sounds)
    {
        var model = new SaucerModel();
        // Kinematic, so it is moved by code and not pushed about by the balls that hit it.
        var boss = Root.AddChild("Boss", Vector3.Up * 17).With(new Body { IsKinematic = true });
        var ship = boss.AddChild("Spaceship");
        // The capsule is turned on its side, so that its length of two radii spans the saucer's
        // width.
        AddHull(ship, new CapsuleCollider(0.75f, 2 * SaucerModel.Radius)).LocalEulerAngles = new Vector3(0, 0, 90);
        AddHull(ship, new SphereCollider(SaucerModel.DomeRadius) { Center = Vector3.Up * 0.8f });
        // The shaker wraps the model alone. The colliders are its siblings, so a shake does not
        // move what the balls can hit.
        var shaker = ship.AddChild("Shaker").WithChildren(model.Root)
            .Add(new ShakeableTransform(maximumTranslationShake: new(1), maximumAngularShake: new(20), ignoreTimeScale: true));

        // The captain has the one eye to do the work of both.
        model.Captain.Add(new EyeRandomRotation(model.Pupil, model.Pupil, lookToTargetFactor: 0.6f, rotationT: 0.1f));

        var smoke = MatchEffects.Smoke().At(new(1.9f, 0.5f, -1));
        var explosion = Wreck().At(Vector3.Back * 2, scale: 2);
        // One blast for each spot, so adding a spot lengthens the chain and the run of explosion
        // sounds with it.
        ParticleSystem[] chain = [.. Blasts.Select(spot => MatchEffects.Explosion().At(spot, scale: 1.2f))];
        // Children of the boss, so the effects go off wherever it has moved to.
        boss.WithChildren([smoke.SceneObject, explosion.SceneObject, .. chain.Select(blast => blast.SceneObject)]);

        var health = boss.Add(new CharacterHealthController(HitsToWin));
        // The station is a child of the group and not of the boss, or the target would move along
        // with the mover. The shot is a delegate, so each call charges a new ball.
        boss.With(
            new BossMover(Root.AddChild("Station", Station).Transform, new FloatRange(2, 3.8f), speed: 4),
            new BossShooter(model.Cannons, () => PlasmaShot.Charge(
                new BallRig(isPlayers: false, hasFeedback: false), Damage, isSpentOnImpact: true, sounds, size: 1.25f)),
            new BossVisualFeedbacks(smoke, explosion, chain, model.Captain.Transform, ship.Transform, cameraShaker, new FloatRange(0, 2)),
            new HealthProgressUpdater(boss.HealthBar(new(0, 3.3f, -1), width: 4.4f)));
        Controller = boss.Add(new BossController(shaker));

        // Runs on each health update, whereas the explosion sounds wait for the death event.
        health.HealthUpdatedEvent += (_, _) =>
        {
            Flash(model.HullMaterial, health);
            sounds.Clang();
        };
        health.DeadEvent += () => sounds.Explosions(chain.Length);
    }

    public SceneObject Root { get; } = new("Boss Group");

    public BossController Controller { get; }

    /// <summary>A fireball that scatters pieces of the hull.</summary>
    private static ParticleSystem Wreck() => Recipes.Effect(
        "Wreck",
        Recipes.Puffs(14, 1.7f) with { Colors = [Theme.Accent], EndColor = InvaderShapes.Plasma },
        Recipes.Puffs(9, 1.1f) with { Colors = Recipes.Golden, Delay = 0.03f },
        Recipes.Flash(7, Theme.Cream),
        Recipes.Wave(6, InvaderShapes.Glow),
        Recipes.Confetti(28, 9, fan: 360) with { Colors = [InvaderShapes.Hull, Theme.Steel, Theme.Coin], Life = (0.9f, 1.4f) });

    /// <summary>
    /// Each collider gets a child object of its own, so one can be turned without turning the ship.
    /// The returned transform is what lets the capsule be laid flat.
    /// </summary>
    private static Transform AddHull(SceneObject ship, Collider collider)
    {
        collider.Surface = CourtPhysics.Wall;
        return ship.AddChild(new SceneObject("Hull Collider") { Tag = Tags.Boss, Layer = Layers.Invader }.With(collider)).Transform;
    }

    /// <summary>
    /// Starts at 55% white and fades to black in 0.3 seconds. It runs on unscaled time, so slow
    /// motion does not stretch it.
    /// </summary>
    private static void Flash(Material hull, Component owner) =>
        Tween.Value(owner, 0.55f, 0, 0.3f, glow => hull.Emission = Color.Lerp(Color.Black, Color.White, glow)).Unscaled();
}
