/*
 * Models wearable shapes in the head's own space, with the face towards -z. Wardrobe hands these
 * methods to Toy.Solid as builders and adds what moves: it lifts the propeller and the halo into
 * place, which is why those two are modelled about their own origin. Skullcap and Brim hold the
 * parts that several hats share.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Skins;

/// <summary>Things to wear, modelled around a head of radius 0.65 at the origin.</summary>
internal static class AddOnShapes
{
    private static readonly Color Felt = Color.Hex(0x3c3a70);
    private static readonly Color Leather = Color.Hex(0xc8803c);

    /// <summary>
    /// The peak is set out along x, so the cap is worn sideways, with the star above the face.
    /// </summary>
    public static Shape Cap() => Shape.Join(
        Skullcap(Theme.Coin),
        Shape.Sphere(0.5f, 12).Scaled(1, 0.16f, 0.9f).Turned(z: 8).At(0.6f, 0.36f, -0.25f).Painted(Theme.Accent).Inked(),
        Shape.Sphere(0.09f, 8).At(0, 0.86f).Painted(Theme.Accent),
        Shape.Extruded(Outline.Star(0.16f, 0.08f), 0.08f).Turned(x: 28).At(-0.05f, 0.56f, -0.6f));

    /// <summary>
    /// The two rings shrink with the cone: at heights 0.76 and 1.04 it is about 0.32 and 0.19 wide
    /// in radius. Turning comes last, so the whole hat leans about the head's centre.
    /// </summary>
    public static Shape PartyHat() => Shape.Join(
            Shape.Cone(0.44f, 0.95f).At(0, 0.98f).Painted(Theme.Ticket).Inked(),
            Shape.Many(2, i => Shape.Torus(0.32f - 0.13f * i, 0.05f, 14, 5).At(0, 0.76f + 0.28f * i)).Painted(Theme.Coin),
            Shape.Sphere(0.14f, 10).At(0, 1.46f).Painted(Theme.Coin).Inked())
        .Turned(z: -10);

    /// <summary>
    /// The lens is a flat top closed by a half circle. Its front lies at -0.95, so the glints at
    /// -0.96 just clear it.
    /// </summary>
    public static Shape Shades() => Shape.Join(
        Shape.Extruded([new(0.26f, 0.22f), new(-0.26f, 0.22f), .. Outline.Arc(0.26f, 180, 360, 8, new(0, -0.03f))], 0.06f, 0.02f)
            .At(0.29f, -0.07f, -0.92f).Mirrored().Painted(Theme.Ink, Felt),
        Shape.Quad(0.07f, 0.28f).Turned(z: -35).At(0.29f, -0.08f, -0.96f).Mirrored().Painted(0x8fd8ff),
        Shape.Tube([new(-0.68f, 0.12f, 0), new(-0.6f, 0.17f, -0.94f), new(0.6f, 0.17f, -0.94f), new Vector3(0.68f, 0.12f, 0)], 0.05f)
            .Painted(Theme.Coin));

    public static Shape Headphones() =>
        Shape.Tube(Outline.Arc(0.78f, 0, 180), 0.075f).Painted(Theme.Cream).Inked()
        + Shape.Box(0.32f, 0.64f, 0.55f, 0.15f, 2).At(0.75f, -0.05f).Mirrored().Painted(Theme.Go).Inked();

    /// <summary>
    /// The band's radius of 0.44 is just more than the cone's where it sits, so it shows all round.
    /// </summary>
    public static Shape TopHat() => Shape.Join(
            Shape.Cone(0.4f, 0.8f, 0.47f).At(0, 0.92f).Painted(Felt).Inked(),
            Shape.Cylinder(0.44f, 0.2f).At(0, 0.7f).Painted(Theme.Ticket),
            Brim(0.74f).At(0, 0.53f).Painted(Felt).Inked())
        .Turned(z: 8);

    /// <summary>
    /// The ear is tilted about its own middle, then moved out, and mirrored last. The inner ear
    /// reaches 0.14 forward against the outer one's 0.11, so it shows only in front.
    /// </summary>
    public static Shape BunnyEars() =>
        (Shape.Sphere(0.5f, 12).Scaled(0.4f, 1, 0.22f).Inked()
            + Shape.Sphere(0.35f, 10).Scaled(0.28f, 1, 0.15f).At(0, 0, -0.09f).Painted(0xff9fc8))
        .Turned(z: -12).At(0.36f, 1).Mirrored();

    /// <summary>
    /// The strap over the top peaks at 0.85, just above the skullcap's 0.84. The horns start at
    /// 0.17 thick inside the rim and taper to 0.01.
    /// </summary>
    public static Shape VikingHelmet() => Shape.Join(
        Skullcap(Theme.Steel),
        Shape.Torus(0.66f, 0.085f, 18, 6).At(0, 0.33f).Painted(Leather),
        Shape.Tube(Outline.Arc(0.67f, 0, 180, 8), 0.06f).Turned(y: 90).Scaled(1, 0.82f, 1).At(0, 0.3f).Painted(Leather),
        Shape.Tube(Outline.Arc(0.48f, -90, 20, 6, new(0.5f, 0.98f)), 0.17f, 0.01f, 8).Mirrored().Painted(Theme.Cream).Inked());

    /// <summary>
    /// The second dome is narrower in x but taller and deeper than the skullcap, so it shows as a
    /// stripe from front to back. The stem ends at 1.13, the height at which Wardrobe mounts the
    /// propeller.
    /// </summary>
    public static Shape Beanie() => Shape.Join(
        Skullcap(Theme.Go),
        Shape.Dome(0.69f, 20).Scaled(0.8f, 0.83f, 1.1f).At(0, 0.3f).Painted(Theme.Coin),
        Shape.Cylinder(0.04f, 0.3f, 6).At(0, 0.98f).Painted(Theme.Ink));

    /// <summary>
    /// The blade is pitched before it is copied round, so the two slant opposite ways like a real
    /// propeller.
    /// </summary>
    public static Shape Propeller() =>
        Shape.Sphere(0.33f, 10).Scaled(1, 0.16f, 0.45f).Turned(x: 35).At(0.35f, 0).Around(Vector3.Up, 2).Painted(Theme.Ticket).Inked(0.03f)
        + Shape.Sphere(0.1f, 8).Painted(Theme.Coin);

    /// <summary>
    /// The bent tip starts inside the cone at about the cone's own radius there, which hides the
    /// joint.
    /// </summary>
    public static Shape WizardHat() => Shape.Join(
        Shape.Cone(0.52f, 0.7f, 0.2f).At(0, 0.83f).Painted(Theme.Violet).Inked(),
        Shape.Tube(Outline.Of(0, 1.12f, 0.03f, 1.3f, 0.16f, 1.46f, 0.42f, 1.52f), 0.22f, 0.02f, 10).Painted(Theme.Violet).Inked(),
        Brim(0.9f).At(0, 0.47f).Painted(Theme.Violet).Inked(),
        Shape.Extruded(Outline.Star(0.19f, 0.09f), 0.08f).Turned(x: 24).At(0, 0.82f, -0.39f).Painted(Theme.Coin));

    public static Shape Halo() => Shape.Torus(0.46f, 0.07f, 20, 6).Turned(x: -14).Painted(Theme.Gold).Inked(0.035f);

    /// <summary>
    /// Each feather is moved out before it is turned, so the three fan out from a common root at
    /// 52, 24 and -4 degrees.
    /// </summary>
    public static Shape Wings() => Shape
        .Many(3, i => Shape.Sphere(0.45f - 0.07f * i, 10).Scaled(1, 0.36f, 0.2f).At(0.35f, 0, 0.02f * i).Turned(z: 52 - 28 * i))
        .Inked(0.035f).At(0.6f, -0.25f, 0.25f).Mirrored();

    public static Shape Crown()
    {
        // Modelled at the front only; five copies go round the band. The foot at 0.74 sinks below
        // the band's top at 0.78 and leaves no gap.
        var spike = Shape.Cone(0.2f, 0.42f, sides: 6).At(0, 0.95f, -0.4f).Painted(Theme.Coin)
            + Shape.Sphere(0.08f, 8).At(0, 1.18f, -0.4f).Painted(Theme.Cream);
        return Shape.Join(
            (Shape.Cone(0.48f, 0.32f, 0.58f).At(0, 0.62f).Painted(Theme.Coin) + spike.Around(Vector3.Up, 5)).Inked(0.035f),
            Shape.Sphere(0.1f, 8).At(0, 0.63f, -0.53f).Painted(Theme.Rival),
            Shape.Sphere(0.07f, 8).At(0.32f, 0.63f, -0.43f).Mirrored().Painted(Theme.Go));
    }

    /// <summary>
    /// The radius of 0.69 clears the head by 0.04, and the top comes to 0.84. Parts laid over it
    /// must go beyond that to be seen.
    /// </summary>
    private static Shape Skullcap(Color color) => Shape.Dome(0.69f, 20).Scaled(1, 0.78f, 1).At(0, 0.3f).Painted(color).Inked();

    /// <summary>
    /// Left without paint or ink, so each hat adds its own.
    /// </summary>
    private static Shape Brim(float radius) => Shape.Sphere(radius).Scaled(1, 0.1f, 1);
}
