/*
 * Builds the landscape of each theme as a single shape. A public method joins several layers, and
 * Layer passes each to Backdrop.Recede with its depth, a larger number being farther away. Row
 * spreads numbered pieces along x, and the builders below it make hills, skylines, mountains and
 * mesas. Variety comes from Scatter, fed with the piece's index and a salt, so two layers that
 * share a salt and an index get related sizes.
 */
using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Models.Toy;

namespace Rimshot.Game.Content.Models.Court;

/// <summary>
/// The scenery of each theme. It is modelled in layers at the size at which it appears on the play plane, where the stands reach up to
/// y = -4.5; far ones are paler. The backdrop paints them from far to near: the flat layers by depth, and the round plants of the nearest
/// layer in the order in which they are modelled, so a row of them starts at its far end.
/// </summary>
internal static class Landscapes
{
    /// <summary>
    /// Height of the foot of the distant buildings and rocks. It lies below the hills' crests, so
    /// the nearer hills cover where they start.
    /// </summary>
    private const float Ground = -7;

    public static Shape Park() => Shape.Join(
        Layer(14, Row(8, 2.2f, i => Plants.Tree(Color.Hex(i % 2 == 0 ? 0x6fd47e : 0x93e07a))
            .Scaled(Scatter(i, 1, 0.8f, 1.15f)).At(0, -5.3f))),
        Layer(22, Hills(0xa6e6a0, -4.1f, 0.3f, 9)),
        Layer(36, City(1, Color.Hex(0xa9b4f5), Color.Hex(0xe6f0ff), 4.2f, 6.6f)),
        Layer(55, City(2, Color.Hex(0xbfdcfb), null, 6, 9)));

    /// <summary>
    /// The stars use the greatest depth, 170, so both skylines are painted over them.
    /// </summary>
    public static Shape Night() => Shape.Join(
        Layer(14, Row(7, 2.9f, _ => Plants.Lamp().At(0, -5.3f))),
        Layer(22, Hills(0x40388c, -4.7f, 0.1f, 9)),
        Layer(30, City(3, Color.Hex(0x3a3290), Color.Hex(0xffd98a), 3.8f, 6.8f)),
        Layer(55, City(4, Color.Hex(0x5c4bb4), Color.Hex(0x8b78d8), 6, 9.5f)),
        Layer(170, Shape.Many(70, i => Shape.Flat(Outline.Star(0.14f, 0.045f, 4)).Scaled(Scatter(i, 3, 0.5f, 1.3f))
            .At(Scatter(i, 1, -9, 9), Scatter(i, 2, 1, 20)).Painted(0xfff3c8))));

    /// <summary>
    /// The sea is 5.6 high around y = -4.2, so its horizon is at -1.4. The islands stand one step
    /// behind it with their feet at -1.5, just under that line, and the ripples lie in front of it,
    /// no higher than -1.7.
    /// </summary>
    public static Shape Beach() => Shape.Join(
        Layer(14, (Plants.Palm().At(-6.1f, -5.3f) + Plants.Palm().Scaled(0.68f).At(-4.3f, -5.3f)).Mirrored()),
        Layer(20, Hills(0xffe2a8, -4.1f, 0.2f, 11)),
        Layer(34, Sailboat().At(1.6f, -2.7f) + Sailboat().Scaled(0.55f).At(-1.7f, -2)),
        Layer(38, Shape.Many(26, i => Shape.Flat(Outline.Rectangle(Scatter(i, 1, 0.5f, 1.4f), 0.07f, 0.035f, 1))
            .At(Scatter(i, 2, -9, 9), Scatter(i, 3, -3.8f, -1.7f)).Painted(0xe6fbf4))),
        Layer(42, Shape.Quad(26, 5.6f).At(0, -4.2f).Painted(Color.Hex(0x1fb4d8), Color.Hex(0x8fdfe0))),
        Layer(43, Row(3, 6.5f, i => Mound(2.6f, Scatter(i, 4, 0.8f, 1.9f)).At(0, -1.5f).Painted(0xd898c0))));

    public static Shape Peaks() => Shape.Join(
        Layer(14, Row(12, 1.7f, i => Plants.Pine().Scaled(Scatter(i, 1, 0.7f, 1.15f)).At(0, -5.2f))),
        Layer(22, Hills(0xf4faff, -3.7f, 0.45f, 10)),
        Layer(40, Row(5, 4.6f, i => Mountain(Scatter(i, 2, 5.5f, 7.5f), Color.Hex(0x93aef0)))),
        Layer(60, Row(4, 5.2f, i => Mountain(Scatter(i, 3, 8, 10), Color.Hex(0xb4d0fa)))));

    /// <summary>
    /// The factor i % 2 * 2 - 1 is -1 for even and 1 for odd cacti, which mirrors every other one
    /// so that the arms differ.
    /// </summary>
    public static Shape Canyon() => Shape.Join(
        Layer(14, Row(6, 3.1f, i => Plants.Cactus().Scaled(i % 2 * 2 - 1, 1, 1).Scaled(Scatter(i, 1, 0.75f, 1.2f)).At(0, -5.2f))),
        Layer(22, Hills(0xffd592, -3.9f, 0.35f, 12)),
        Layer(38, Row(4, 5.4f, i => Mesa(Scatter(i, 2, 4.8f, 7), Color.Hex(0xf5a070)))),
        Layer(58, Row(5, 4.4f, i => Mesa(Scatter(i, 5, 6.5f, 9), Color.Hex(0xecd0b0)))));

    /// <summary>
    /// Odd mounds come 0.05 nearer, more than Row's step of 0.02, so they overlap both neighbours.
    /// The rainbow's radii shrink by 0.45, which is also the width of a band, so the bands touch
    /// without gaps.
    /// </summary>
    public static Shape Candy() => Shape.Join(
        Layer(14, Row(8, 2.3f, i => Plants.Lollipop(Theme.Party(i).Lighter(0.4f)).Scaled(Scatter(i, 1, 0.7f, 1.2f)).At(0, -5.2f))),
        Layer(22, Hills(0xb5f0d8, -3.9f, 0.4f, 6)),
        Layer(38, Row(6, 3.6f, i => Mound(2.4f, Scatter(i, 2, 4.5f, 6.5f)).At(0, Ground, -0.05f * (i % 2))
            .Painted(Color.Hex(i % 2 == 0 ? 0xff9fd2 : 0xc4aaff), Color.Hex(0xfff0fa)))),
        Layer(60, Shape.Many(5, i => Shape.Stroke(Outline.Arc(7.4f - 0.45f * i, -30, 210, 36), 0.45f)
            .At(1, -4.6f).Painted(Theme.Party(i).Lighter(0.62f)))));

    private static Shape Layer(float depth, Shape shape) => Backdrop.Recede(shape, depth);

    /// <summary>
    /// Pieces are made from the highest index down, because a higher index lies farther back (0.02
    /// each) and must be painted first. With 8 pieces the first is i = 7 at z = 0.14, and its x is
    /// 3.5 spacings right of the middle, give or take a fifth of a spacing.
    /// </summary>
    private static Shape Row(int count, float spacing, Func<int, Shape> piece) => Shape.Many(count, j =>
    {
        var i = count - 1 - j;
        return piece(i).At((i - (count - 1) / 2f + Scatter(i, count, -0.2f, 0.2f)) * spacing, 0, 0.02f * i);
    });

    /// <summary>
    /// The outline runs along the bottom from right to left and then back along the crest from x =
    /// -13 to 13, which closes it without crossing itself. A wavelength of 9 gives nearly three
    /// waves over that width of 26.
    /// </summary>
    private static Shape Hills(int color, float height, float swell, float wavelength) => Shape
        .Flat([new(13, 1.5f * Ground), new(-13, 1.5f * Ground),
            .. Outline.Trace(40, t => new Vector2(26 * t - 13, height + swell * Wave(26 * t / wavelength)))])
        .Painted(Color.Hex(color).Darker(0.15f), Color.Hex(color));

    private static Shape Mound(float halfWidth, float height) => Shape.Flat(Outline.Arc(1, 0, 180, 20)).Scaled(halfWidth, height, 1);

    /// <summary>
    /// The salt picks the skyline: it feeds the widths and heights, so layers with different salts
    /// don't repeat each other. Passing null for the windows also leaves out the party tint, for a
    /// plain far silhouette.
    /// </summary>
    private static Shape City(int salt, Color color, Color? windows, float lowest, float highest) => Row(9, 1.9f, i =>
    {
        var (width, height) = (Scatter(i, salt + 10, 1.3f, 1.75f), Scatter(i, salt + 20, lowest, highest));
        var tint = Color.Lerp(color, Theme.Party(i).Lighter(0.4f), windows is null ? 0 : 0.13f);
        // The front face is at z = 0. A darker copy, 0.2 to the right and a little lower, sits
        // behind it as the side wall. The roof piece is centred on the roof line, so only its
        // upper half shows: 0.7 of a mast on every third tower, 0.25 of a block on the others.
        var tower = Shape.Join(
            Shape.Flat(Outline.Rectangle(width, height, 0.18f, 2)).At(0, height / 2).Painted(tint.Lighter(0.25f), tint),
            Shape.Flat(Outline.Rectangle(width, height - 0.12f, 0.18f, 2)).At(0.2f, height / 2 - 0.06f, 0.01f).Painted(tint.Darker(0.09f)),
            (i % 3 == 0 ? Shape.Quad(0.07f, 1.4f) : Shape.Quad(width / 2, 0.5f)).At(0, height, 0.015f).Painted(tint.Darker(0.05f)));
        if (windows is { } lit)
        {
            // Three panes to a storey, counted down from the roof. A tower 4.2 high has (4.2 -
            // 2.4) / 0.55 = 3.27, cut to 3 storeys and 9 panes. The integer division pane / 3
            // gives the storey and must come before the multiplication.
            tower += Shape.Many(3 * (int)((height - 2.4f) / 0.55f), pane => Shape.Quad(0.2f, 0.28f)
                .At((pane % 3 - 1) * width * 0.27f, height - 0.5f - pane / 3 * 0.55f, -0.01f)
                .Painted(Color.Lerp(tint, lit, Scatter(pane, i) < 0.55f ? 0.9f : 0.2f)));
        }

        return tower.At(0, Ground);
    });

    /// <summary>
    /// Modelled one unit high and scaled at the end, so the snow cap and the ridge keep their
    /// proportions at any height. The two faces share the edge from the peak to x = 0.15, and the
    /// cap lies slightly in front of both.
    /// </summary>
    private static Shape Mountain(float height, Color rock) => Shape.Join(
            Shape.Flat(Outline.Of(0, 1, -0.17f, 0.74f, -0.08f, 0.78f, -0.02f, 0.7f, 0.06f, 0.78f, 0.17f, 0.74f)).At(0, 0, -0.01f),
            Shape.Flat(Outline.Of(0, 1, -0.65f, 0, 0.15f, 0)).Painted(rock.Lighter(0.5f), rock),
            Shape.Flat(Outline.Of(0, 1, 0.15f, 0, 0.65f, 0)).Painted(rock.Lighter(0.3f), rock.Darker(0.12f)))
        .Scaled(height, height, 1).At(0, Ground);

    /// <summary>
    /// Six bands from the bottom up, each 0.42 narrower than the last. Each is 0.2 taller than its
    /// share of the height, so neighbours overlap and no sky shows between them.
    /// </summary>
    private static Shape Mesa(float height, Color rock) => Shape.Many(6, band =>
        Shape.Flat(Outline.Rectangle(4.2f - 0.42f * band + Scatter(band, (int)height, -0.2f, 0.2f), height / 6 + 0.2f, 0.22f, 2))
            .At(0, Ground + (band + 0.5f) * height / 6, 0.003f * band)
            .Painted(rock.Lighter(band % 2 * 0.14f)));

    private static Shape Sailboat() => Shape.Join(
        Shape.Flat(Outline.Of(-0.6f, 0.2f, -0.4f, 0, 0.4f, 0, 0.65f, 0.2f)).Painted(0xff7a70),
        Shape.Flat(Outline.Of(0, 0.27f, 0, 1.4f, -0.55f, 0.27f)),
        Shape.Flat(Outline.Of(0.07f, 0.27f, 0.07f, 1.15f, 0.55f, 0.27f)).Painted(0xffe9a8));
}
