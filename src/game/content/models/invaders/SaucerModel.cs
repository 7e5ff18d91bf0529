/*
 * Assembles the boss's saucer as a tree of scene objects and exposes the parts that other code may
 * steer. The constructor builds the hull, cannons and captain, then hangs them under Root together
 * with the lights and the glass. Idle motion is built in: the ship bobs, the captain sways and the
 * lights circle. The static methods below supply the shapes.
 */
using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Models.Invaders.InvaderShapes;
using static Rimshot.Game.Content.Models.Toy;

namespace Rimshot.Game.Content.Models.Invaders;

/// <summary>The boss's look, dormant: a violet saucer with three cannons, and a one-eyed captain under its glass.</summary>
public sealed class SaucerModel
{
    public const float Radius = 3;
    public const float DomeRadius = 1.65f;
    public const float DeckHeight = 0.55f;

    /// <summary>
    /// Shared by the eyeball in Alien and the iris in Iris, so that the iris stays on the eye's
    /// surface when the size changes.
    /// </summary>
    private const float EyeRadius = 0.56f;
    private const float CannonSplay = 16;

    public SaucerModel()
    {
        var hull = Solid("Hull", Saucer);
        HullMaterial = hull.Require<MeshRenderer>().Material;
        // The sides -1, 0 and 1 in this order give the left-to-right order that Cannons promises.
        Cannons = [.. Enumerable.Range(-1, 3).Select(Cannon)];

        // This must be the same point as the eyeball's centre in Alien. The pupil's object then
        // turns about that centre, and its rotation slides the iris over the ball.
        var eye = new SceneObject("Eye Socket", new(0, 0.82f, -0.72f));
        Pupil = eye.AddChild(Unlit("Pupil", Bake(Iris))).Transform;
        // The iris is modelled on the +z side, so at rest it is turned to the back, towards -z,
        // where the eyeball bulges out of the captain.
        Pupil.LocalRotation = Quaternion.Look(Vector3.Back);
        Captain = Solid("Captain", Alien, Vector3.Up * DeckHeight).WithChildren(eye)
            .Looping(1.3f, (body, t) => body.LocalRotation = Quaternion.Euler(0, 0, 5 * Wave(t)));

        // The loop sets Root's local position, so a position given to Root itself would be
        // overwritten. Move a parent to move the ship.
        Root = new SceneObject("Saucer Look")
            .WithChildren(hull, Captain, Unlit("Lights", Bake(Lights)).Spinning(Vector3.Up, 5))
            .WithChildren(Unlit("Glass", Bake(Glass), blend: Blend.Alpha))
            .WithChildren([.. Cannons.Select(cannon => cannon.SceneObject)])
            .Looping(2.6f, (ship, t) => ship.LocalPosition = Vector3.Up * 0.12f * Wave(t));
    }

    public SceneObject Root { get; }

    public SceneObject Captain { get; }

    /// <summary>Looks along its own +z.</summary>
    public Transform Pupil { get; }

    public Material HullMaterial { get; }

    /// <summary>From left to right, each with its muzzle at its origin, pointing down.</summary>
    public IReadOnlyList<Transform> Cannons { get; }

    private static Transform Cannon(int side)
    {
        // The middle cannon hangs at y = -1.75 and the outer two 0.3 higher, at x = -1.85 and
        // 1.85. Their tilt of 16 degrees points the muzzles outwards.
        var cannon = Solid("Cannon", Barrel, new(1.85f * side, -1.75f + 0.3f * Math.Abs(side), 0)).Transform;
        cannon.LocalEulerAngles = new Vector3(0, 0, CannonSplay * side);
        return cannon;
    }

    private static Shape Barrel() => Shape.Join(
        Shape.Capsule(0.3f, 1.3f, 12).At(0, 0.65f).Painted(Theme.Steel).Inked(),
        Shape.Torus(0.3f, 0.13f, 12, 6).At(0, 0.16f).Painted(Plasma).Inked(0.035f),
        Shape.Torus(0.3f, 0.07f, 12, 4).At(0, 0.52f).Painted(Theme.Ink));

    /// <summary>
    /// The hull is 3 from the middle to the side but only 2.4 to the front. The lights circle at
    /// 2.48, so changing these scales changes where they come into view.
    /// </summary>
    private static Shape Saucer() => Shape.Join(
        Shape.Sphere(Radius, 32).Scaled(1, 0.24f, 0.8f).Painted(Hull.Darker(0.05f), Hull.Lighter(0.2f)).Inked(0.06f),
        Shape.Sphere(1.5f, 20).Scaled(1, 0.5f, 1).At(0, -0.42f).Painted(Theme.Violet).Inked(0.06f),
        Shape.Torus(DomeRadius, 0.16f, 28, 6).At(0, DeckHeight + 0.05f).Painted(Theme.Coin).Inked());

    // They turn in a circle under an oval hull, so they come out at the front and slip away at the sides.
    private static Shape Lights() => Shape.Many(12, i => Shape.Sphere(0.22f, 8).At(0, 0, -2.48f).Turned(y: 30 * i)
        .Painted(i % 2 == 0 ? Theme.Coin : Glow).Inked(0.04f));

    /// <summary>
    /// A flat pane and not a real dome. It stands at z = -1.5, in front of the captain's eye and
    /// brow, so they are seen through it.
    /// </summary>
    private static Shape Glass() => Shape.Join(
        Shape.Flat(Outline.Arc(DomeRadius, 0, 180, 20)).Painted(Color.Hex(0xbfeaff, 0.08f), Color.Hex(0xbfeaff, 0.34f)),
        Shape.Stroke(Outline.Arc(DomeRadius, 0, 180, 20), 0.08f).Painted(0xbfeaff),
        Shape.Stroke(Outline.Arc(DomeRadius - 0.24f, 115, 150, 6), 0.13f).Painted(Color.White.WithAlpha(0.85f)))
        .Scaled(0.96f, 1.3f, 1).At(0, DeckHeight - 0.15f, -1.5f);

    private static Shape Alien() => Shape.Join(
        Shape.Capsule(1.02f, 2.6f, 20).At(0, 0.35f).Painted(Skin).Inked(),
        Shape.Sphere(EyeRadius, 16).At(0, 0.82f, -0.72f).Inked(),
        Shape.Rod(new(-0.55f, 1.42f, -1.1f), new(0, 1.2f, -1.28f), 0.1f).Mirrored().Painted(Theme.Ink),
        Feeler(Skin).Scaled(1.15f).At(0.35f, 1.48f).Mirrored());

    /// <summary>
    /// The flattened dome reaches 0.3 * 0.4 = 0.12 above its base at 0.48, that is 0.60. The black
    /// disc at 0.61 and the glint at 0.63 just clear it. Discs face -z, hence the half turn.
    /// </summary>
    private static Shape Iris() =>
        Shape.Dome(0.3f, 14).Turned(x: 90).Scaled(1, 1, 0.4f).At(0, 0, EyeRadius - 0.08f).Painted(Plasma)
        + Shape.Disc(0.17f, 12).Turned(y: 180).At(0, 0, EyeRadius + 0.05f).Painted(Theme.Ink)
        + Shape.Disc(0.07f, 8).Turned(y: 180).At(0.08f, 0.09f, EyeRadius + 0.07f);
}
