/*
 * Defines two court themes, each a set of colours plus the method that models its landscape. The
 * methods are only handed over here; Backdrop calls them when it bakes a theme's meshes. Shapes
 * are laid out as they should appear at the court, and Backdrop.Recede then sends each layer to
 * its depth. That depth also decides the painting order: layers from 17 on are sorted from far to
 * near, and those from 66 on go behind the clouds.
 */
using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Models.Toy;

namespace Rimshot.Game.Content.Models.Court;

/// <summary>Places that only a bonus game visits.</summary>
public static class BonusPlaces
{
    /// <summary>A cave of crystals, dark so that gold shines in it.</summary>
    public static CourtTheme Treasury { get; } = new(
        "Treasury", new Sky(Color.Hex(0x2a1268), Color.Hex(0x7a2fb8), Color.Hex(0xff8fb0)),
        Wall: Color.Hex(0xf5a91c), Wood: Color.Hex(0x8a62d8), Paint: Color.Hex(0x5a3cb0), Sun: Color.Hex(0xffe9a0),
        Cloud: Color.Hex(0x9a58d8), Crystals);

    /// <summary>A floodlit arena.</summary>
    public static CourtTheme Arena { get; } = new(
        "Arena", new Sky(Color.Hex(0x0c2a5e), Color.Hex(0x14699c), Color.Hex(0x5fe0d0)),
        Wall: Color.Hex(0xff7a3b), Wood: Color.Hex(0xf2c488), Paint: Color.Hex(0x1f9fc4), Sun: Color.Hex(0xe6fbff),
        Cloud: Color.Hex(0x3a86b8), Floodlights);

    /// <summary>
    /// The offsets in z grow with the depth, so the front row at 14 reaches only about 15.2 and
    /// stays below the 17 where flat layers begin. Only the stars, at 170, lie beyond the clouds.
    /// </summary>
    private static Shape Crystals() => Shape.Join(
        Backdrop.Recede(Shape.Many(9, i => Cluster(i, Color.Hex(i % 2 == 0 ? 0x4fd8f0 : 0xff7ad0))
            .Scaled(Scatter(i, 1, 0.6f, 1)).At(2.1f * (i - 4), -5.2f, 0.1f * i)), 14),
        Backdrop.Recede(Shape.Many(5, i => Cluster(i + 9, Color.Hex(0x9a5ce0))
            .Scaled(Scatter(i, 2, 1.9f, 2.7f)).At(4.2f * (i - 2), -6, 0.2f * i)), 36),
        Backdrop.Recede(Shape.Many(16, i => Shape.Flat(Outline.Of(0, 0, 1.5f, 9, -1.5f, 9))
            .At(1.25f * (i - 7.5f), Scatter(i, 3, 7.5f, 10.5f), 0.01f * i).Painted(0x3c1a86)), 50),
        Backdrop.Recede(Shape.Many(60, i => Shape.Flat(Outline.Star(0.16f, 0.05f, 4)).Scaled(Scatter(i, 4, 0.5f, 1.4f))
            .At(Scatter(i, 5, -9, 9), Scatter(i, 6, -1, 14)).Painted(0xffe9a0)), 170));

    /// <summary>
    /// Three crystals fan out at -24, 0 and 24 degrees, each a light and a dark facet that meet at
    /// x = 0. The salt varies the outer sizes, and the second row starts at 9 so as not to repeat
    /// the first.
    /// </summary>
    private static Shape Cluster(int salt, Color color) => Shape.Many(3, i => Shape.Join(
            Shape.Flat(Outline.Of(0, 0, 0, 2.6f, -0.42f, 2, -0.3f, 0)).Painted(color, color.Lighter(0.45f)),
            Shape.Flat(Outline.Of(0, 0, 0.3f, 0, 0.42f, 2, 0, 2.6f)).Painted(color.Darker(0.25f), color))
        .Scaled(i == 1 ? 1.15f : Scatter(salt, i, 0.65f, 0.9f)).Turned(z: 24 * (i - 1)).At(0, 0, i == 1 ? 0 : 0.02f));

    /// <summary>
    /// With no layer as deep as 66, the mesh beyond the clouds is empty, and Backdrop skips it.
    /// </summary>
    private static Shape Floodlights() => Shape.Join(
        Backdrop.Recede(Bunting(9.6f) + Bunting(8.2f).At(0.5f, 0, 0.05f), 12),
        Backdrop.Recede(Shape.Many(4, tier => Tier(tier).At(0, -4.6f + 0.95f * tier, 0.1f * tier)), 22),
        Backdrop.Recede(Mast().At(-4.9f, -2).Mirrored(), 34));

    /// <summary>
    /// The string sags as a parabola, its ends about 1.3 above the middle. Two degrees per flag
    /// follows its slope: 18 at the last one, where the curve rises at about 17.7.
    /// </summary>
    private static Shape Bunting(float height) => Shape.Many(19, i => Shape.Flat(Outline.Of(-0.4f, 0, 0, -0.8f, 0.4f, 0))
        .Turned(z: 2f * (i - 9)).At(0.9f * (i - 9), height + 0.016f * (i - 9) * (i - 9))
        .Painted(Color.Lerp(Theme.Party(i), Color.Hex(0x14699c), 0.35f)));

    private static Shape Tier(int tier) => Shape.Quad(26, 1).Painted(Color.Hex(0x1c6a9c), Color.Hex(0x2a86b4))
        + Shape.Many(40, seat => Shape.Disc(0.17f, 6).At(0.5f * (seat - 20) + 0.25f * (tier % 2), 0.08f, -0.02f)
            .Painted(Color.Lerp(Theme.Party((int)(6 * Scatter(seat, tier))), Color.Hex(0x2a86b4), 0.45f)));

    /// <summary>
    /// Lamps, panel and pole are stepped by 0.02 in z, so that sorting paints the pole first and
    /// the lamps last.
    /// </summary>
    private static Shape Mast() => Shape.Join(
        Shape.Many(6, lamp => Shape.Disc(0.27f, 10).At(0.66f * (lamp % 3 - 1), 5.3f + 0.64f * (lamp / 3), -0.04f)).Painted(0xe6fbff),
        Shape.Flat(Outline.Rectangle(2.3f, 1.6f, 0.25f, 2)).At(0, 5.62f, -0.02f).Painted(0x124a80),
        Shape.Quad(0.24f, 5.4f).At(0, 2.4f).Painted(0x124a80));
}
