/*
 * Holds the colours and shapes that the invaders share, and a court theme for their visit. Feeler
 * and Beam are building blocks: the crew's gear and the captain wear feelers, and Jet is a small
 * beam. Invasion starts from the night theme and extends its landscape with saucers and a planet.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Models.Court;
using static Rimshot.Game.Content.Models.Toy;

namespace Rimshot.Game.Content.Models.Invaders;

/// <summary>The invaders' colours, the crew's gear, their shots, and the night on which they come.</summary>
public static class InvaderShapes
{
    public static Color Skin => Color.Hex(0x8be04a);

    public static Color Hull => Theme.Purple;

    public static Color Glow => Color.Hex(0xb8ff6b);

    /// <summary>Whatever has this colour hurts.</summary>
    public static Color Plasma => Color.Hex(0xff3d7f);

    /// <summary>
    /// The copy keeps Night's wood and paint. Landscape gets the method itself, so the city is
    /// built when the theme's function is called and not here.
    /// </summary>
    public static CourtTheme Invasion { get; } = CourtTheme.Night with
    {
        Name = "Invasion",
        Sky = new Sky(Color.Hex(0x0b0f38), Color.Hex(0x1b2a6e), Color.Hex(0x3fb8a8)),
        Wall = Color.Hex(0x2fb8b0),
        Sun = Color.Hex(0x33438f),
        Cloud = Color.Hex(0x2c3a86),
        Landscape = BesiegedCity,
    };

    /// <summary>A one-seater saucer and a pair of feelers, for a character to wear from the feet up.</summary>
    public static Shape CrewGear() => Shape.Join(
        Shape.Sphere(0.98f, 18).Scaled(1, 0.27f, 0.9f).At(0, 0.26f).Painted(Hull).Inked(),
        Shape.Cone(0.36f, 0.26f, 0.62f, 10).At(0, -0.06f).Painted(Theme.Violet),
        Shape.Many(3, i => Shape.Disc(0.095f, 8).At(0, 0.26f, -0.96f + 0.04f * Math.Abs(i - 1)).Turned(y: 36 * (i - 1)))
            .Painted(Theme.Coin),
        Feeler(Skin).At(0.24f, 1.66f).Mirrored());

    /// <summary>The glow on which a crew member hovers.</summary>
    public static Shape Jet() => Beam(0.3f, 0.55f, 0.8f, alpha: 0.8f);

    /// <summary>
    /// The test at 0.6 falls between the halo's two radii, 0.4 and 0.78, so the inner edge gets
    /// alpha 0.7 and the outer edge 0. The disc of 0.42 slightly overlaps the inner edge and leaves
    /// no gap.
    /// </summary>
    public static Shape Shot() => Shape.Join(
        Shape.Ring(0.4f, 0.78f, 16).Painted(at => Plasma.WithAlpha(at.Length() < 0.6f ? 0.7f : 0)),
        Shape.Disc(0.42f, 16).Painted(Plasma),
        Shape.Disc(0.25f, 12).At(0, 0, -0.02f).Painted(Theme.Cream));

    /// <summary>
    /// Leans towards +x from its foot at the origin, so callers move it to the right side of a head
    /// and mirror it for the pair.
    /// </summary>
    internal static Shape Feeler(Color color) =>
        Shape.Rod(Vector3.Zero, new(0.2f, 0.42f, 0), 0.045f, 5).Painted(color)
        + Shape.Sphere(0.13f, 8).At(0.22f, 0.47f).Painted(Theme.Ticket);

    /// <summary>A flat cone of light that hangs from the origin and fades out below.</summary>
    internal static Shape Beam(float top, float bottom, float length, float alpha) =>
        Shape.Flat(Outline.Of(-top, 0, -bottom, -length, bottom, -length, top, 0)).Painted(Glow.WithAlpha(0), Glow.WithAlpha(alpha));

    /// <summary>
    /// Depth 45 puts the saucers between the two skylines, at 30 and 55, so near towers can hide
    /// them. The planet at 120 is behind both skylines but in front of the stars at 170.
    /// </summary>
    private static Shape BesiegedCity() => Shape.Join(
        Landscapes.Night(),
        Backdrop.Recede(Shape.Many(4, i => FarSaucer().Scaled(Scatter(i, 1, 0.35f, 0.6f)).Turned(z: Scatter(i, 2, -14, 14))
            .At(1.7f * i - 5, 9.7f - 0.9f * (i % 2))), 45),
        Backdrop.Recede(Planet().At(4.2f, 8.6f), 120));

    private static Shape FarSaucer() => Shape.Join(
        Shape.Flat(Outline.Arc(0.45f, 0, 180, 8)).At(0, 0.1f, 0.02f).Painted(0x6aa8d0),
        Shape.Disc(1, 16).Scaled(1, 0.26f, 1).Painted(0x7a66cc),
        Shape.Many(3, i => Shape.Disc(0.07f, 6).At(0.5f * (i - 1), -0.03f, -0.02f)).Painted(0xffd98a));

    /// <summary>
    /// The ring is drawn twice: whole behind the disc, then its lower half again in front, so it
    /// seems to pass around the planet. The stroke of 0.6 around radius 2.2 covers 1.9 to 2.5,
    /// exactly the ring's width; change them together.
    /// </summary>
    private static Shape Planet() => Shape.Join(
        Shape.Ring(1.9f, 2.5f).Scaled(1, 0.26f, 1).At(0, 0, 0.05f).Painted(0x5a62b8),
        Shape.Disc(1.4f, 28).Painted(Color.Hex(0x3a3490), Color.Hex(0x8a5cc0)),
        Shape.Stroke(Outline.Arc(2.2f, 180, 360, 16), 0.6f).Scaled(1, 0.26f, 1).At(0, 0, -0.05f).Painted(0x5a62b8)).Turned(z: 18);
}
