/*
 * Builds a multiplier bubble as a moving root with the trigger on it and a separate look beneath.
 * The loop carries both along the given path, while the bounce on a hit scales the look alone, so
 * the trigger keeps its size. When the multiplier reports a marked ball, the zone vibrates, plays
 * a sound and bounces.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Modes.Bonus.BallToCoin;

namespace Rimshot.Game.Content.Scenes.Modes.BallToCoin;

/// <summary>A floating bubble with a factor on it, which sets ablaze the balls that fly through.</summary>
public static class MultiplierZone
{
    /// <param name="path">Its offset from <paramref name="center"/>, by the progress through each round of that many seconds.</param>
    public static SceneObject Create(int factor, Vector2 center, float seconds, Func<float, Vector2> path)
    {
        // Every factor but 2 gets the smaller, harder bubble, so a x4 would look like a x3 apart
        // from its label.
        var (radius, color) = factor == 2 ? (1f, Theme.Go) : (0.8f, Theme.Ticket);
        var label = Label.InWorld($"x{factor}", 1.05f * radius, Theme.Ink, order: 5);
        // The studs are a child of their own, so their spin leaves the label upright.
        var look = Toy.Unlit("Look", Toy.Bake((radius, color), Bubble), blend: Blend.Alpha).WithChildren(
            Toy.Unlit("Studs", Toy.Bake(radius, Studs)).Spinning(Vector3.Forward, 5), label.SceneObject);

        var zone = new SceneObject($"Zone x{factor}", center.WithZ()).WithChildren(look)
            .With(new SphereCollider(radius) { IsTrigger = true })
            .Looping(seconds, (transform, t) => transform.LocalPosition = (center + path(t)).WithZ());
        // The trigger handler is added first, as the multiplier needs it. The flame comes from a
        // delegate, so each call makes a new effect.
        zone.Add(new BallToCoinMultiplier(zone.Add(new TriggerEventHandler()), () => Blaze(color), factor)).BallMarkedEvent += () =>
        {
            VibrationManager.OnHitMultiplier();
            SoundManager.Instance?.PlayKnifeBalloonHit();
            // A second ball may arrive during the bounce. Stopping the old tween first keeps two
            // from pulling at the same scale.
            look.Transform.KillTweens();
            look.Transform.LocalScale = new Vector3(1.35f);
            look.Transform.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Unscaled();
        };
        return zone;
    }

    private static Shape Bubble((float Radius, Color Color) zone) => Shape.Join(
        Shape.Disc(zone.Radius).Painted(zone.Color.WithAlpha(0.55f)),
        Shape.Ring(zone.Radius - 0.16f, zone.Radius + 0.06f).At(0, 0, -0.01f).Painted(zone.Color.Lighter(0.25f)),
        Shape.Ring(zone.Radius + 0.06f, zone.Radius + 0.12f).Painted(Theme.Ink));

    /// <summary>
    /// One stud just inside the rim, repeated ten times around the centre.
    /// </summary>
    private static Shape Studs(float radius) => Shape.Disc(0.07f, 6).At(radius - 0.05f, 0, -0.05f).Around(Vector3.Forward, 10);

    private static ParticleSystem Blaze(Color color) => Recipes.Effect(
        "Blaze",
        Recipes.Wave(3, color.Lighter(0.4f)),
        new ParticleRecipe(ParticleShapes.Puff)
        {
            RatePerUnit = 7,
            Radius = (0, 0.25f),
            Size = (0.55f, 0.95f),
            Life = (0.2f, 0.35f),
            Colors = [color, color.Lighter(0.5f)],
            SizeOverLife = Recipes.Shrink,
        });
}
