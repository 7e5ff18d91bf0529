/*
 * Builds a balloon as a small tree. The root carries the trigger collider, the Balloon component
 * and its tag, while a swaying child carries the skin and, for the player, the coin. Because the
 * loop moves that child alone, the collider stays still under the moving look.
 */
using Rimshot.Game.Content.Effects;
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models;
using Rimshot.Game.Modes.Bonus.Balloons;

namespace Rimshot.Game.Content.Scenes.Modes.Balloons;

/// <summary>The template of a balloon in its side's colour. The player's carry a coin, since those are the ones that pay.</summary>
public static class BalloonRig
{
    /// <summary>
    /// Shared by the collider, the drawn sphere and the coin's depth, so that they change together.
    /// </summary>
    private const float Radius = 0.82f;

    public static Balloon Create(bool isPlayers)
    {
        var color = Theme.OfSide(isPlayers);
        var skin = new MeshRenderer(Toy.Bake(color, Skin), Toy.Plastic(), castsShadow: false);
        var burst = MatchEffects.Pop(color);
        // A random start keeps balloons from swaying in unison. Height uses t + phase and tilt t -
        // phase, so the two drift apart as well.
        var phase = Rng.Value;
        var sway = new SceneObject("Sway").WithChildren(new SceneObject("Skin").With(skin)).Looping(3, (part, t) =>
        {
            part.LocalPosition = Vector3.Up * 0.1f * Toy.Wave(t + phase);
            part.LocalRotation = Quaternion.AngleAxis(6 * Toy.Wave(t - phase), Vector3.Forward);
        });

        var root = new SceneObject("Balloon") { Layer = Layers.Balloon }.WithChildren(sway, burst.SceneObject);
        var balloon = root.Add(new Balloon(isPlayers, root.Add(new SphereCollider(Radius) { IsTrigger = true }), burst, skin));
        root.Add(new BalloonTag(balloon));
        if (isPlayers)
        {
            var coin = sway.AddChild(CoinModel.Create(spins: false)).With(new BalloonCoin(balloon)).Transform;
            (coin.LocalPosition, coin.LocalScale) = (new(0, 0.02f, -Radius - 0.08f), new(0.72f));
        }

        return balloon;
    }

    private static Shape Skin(Color color) => Shape.Join(
        Shape.Sphere(Radius, 18).Warped(Pear).Painted(color, color.Lighter(0.25f)).Inked(),
        Shape.Sphere(0.12f, 8).Scaled(1, 1.8f, 0.4f).Turned(z: -35).At(-0.44f, 0.48f, -0.6f).Painted(color.Lighter(0.85f)),
        Shape.Cone(0.15f, 0.2f, sides: 8).At(0, -1.08f).Painted(color.Darker(0.1f)).Inked(0.03f),
        Shape.Tube(Outline.Trace(8, t => new Vector2(0.08f * Toy.Wave(1.25f * t), -1.15f - 0.75f * t)), 0.025f, sides: 4)
            .Painted(Theme.Ink));

    private static Vector3 Pear(Vector3 point)
    {
        // Narrows the lower half towards the knot: at Y = -0.82 the width factor is about 0.90,
        // and the 1.25 stretch brings that point down to -1.025, close to the cone at -1.08.
        var taper = 1 + 0.12f * MathF.Min(point.Y, 0);
        return point * new Vector3(taper, point.Y < 0 ? 1.25f : 1.05f, taper);
    }
}
