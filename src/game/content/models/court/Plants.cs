/*
 * Models the plants and lamps that stand in the nearest layer of the landscapes. Trees, pines and
 * palms pass their pieces through Lit, which joins them and bakes in directional shading; the
 * cactus gets its shading from a colour gradient, and the lollipop and lamp are flat. Reordering
 * the pieces changes what covers what.
 */
namespace Rimshot.Game.Content.Models.Court;

/// <summary>
/// What grows, or stands, just behind the stands. Each has its foot at the origin and its light baked in, and is modelled from back to
/// front, the order in which the backdrop is painted.
/// </summary>
internal static class Plants
{
    public static Shape Tree(Color leaves) => Lit(
        Shape.Cylinder(0.13f, 1.4f, 5).At(0, 0.7f).Painted(0xc08a60),
        (Clump(0.75f).At(0, 2) + Clump(0.52f).At(0.5f, 1.55f, -0.2f).Mirrored()).Painted(leaves));

    /// <summary>
    /// The tiers rise by 0.6 but are 1.15 high, so each cone covers the tip of the one below.
    /// </summary>
    public static Shape Pine() => Lit(Shape.Many(3, tier =>
        Shape.Cone(0.85f - 0.2f * tier, 1.15f, sides: 8).At(0, 1.1f + 0.6f * tier).Painted(Color.Hex(0x3fb59a), Color.Hex(0xe8fff8))));

    public static Shape Palm()
    {
        // The outline goes out along the upper edge and returns along the lower one. Both curves
        // meet at the stem (0, 0) and at the drooping tip (1.7, -0.4).
        var frond = Shape.Flat(
        [
            .. Outline.Trace(6, t => new Vector2(1.7f * t, 0.5f * float.SinPi(t) - 0.4f * t)),
            .. Outline.Trace(6, t => new Vector2(1.7f * (1 - t), 0.1f * float.SinPi(t) - 0.4f * (1 - t))),
        ]);
        // The fronds turn by -25, 13 and 51 degrees and are mirrored to make six. Each is a little
        // nearer and lighter than the one before.
        var crown = Shape.Many(3, i => frond.Turned(z: 38 * i - 25).At(0, 0, -0.3f - 0.02f * i)
            .Painted(Color.Hex(0x5cc4a0).Lighter(0.13f * i))).Mirrored();
        return Lit(
            Shape.Tube(Outline.Trace(6, t => new Vector2(0.9f * t * t, 4.6f * t)), 0.2f, 0.12f).Painted(0xd09a70),
            (crown + Shape.Sphere(0.17f, 8).At(0.15f, -0.15f, -0.45f).Mirrored().Painted(0xa06a50)).At(0.9f, 4.6f));
    }

    public static Shape Cactus() => Shape.Join(
            Shape.Capsule(0.27f, 2.8f, 8).At(0, 1.3f),
            Arm(0.62f, 1.3f),
            Arm(-0.58f, 1.65f))
        .Painted(point => Color.Lerp(Color.Hex(0x3fa878), Color.Hex(0x8fdc98), 0.2f * point.Y - 1.6f * point.Z));

    /// <summary>
    /// The swirl winds 900 degrees, two and a half turns, while its radius grows from 0 to 0.62,
    /// inside the disc's 0.72.
    /// </summary>
    public static Shape Lollipop(Color color) => Shape.Join(
        Shape.Quad(0.12f, 2).At(0, 1, 0.01f),
        Shape.Disc(0.72f, 20).At(0, 2.2f).Painted(color),
        Shape.Stroke(Outline.Trace(36, t => Outline.Polar(900 * t, 0.62f * t)), 0.11f).At(0, 2.2f, -0.01f));

    public static Shape Lamp() => Shape.Join(
        Shape.Quad(0.09f, 2.2f).At(0, 1.1f).Painted(0x272266),
        Shape.Disc(0.32f, 12).At(0, 2.3f, -0.01f).Painted(0xe8a880),
        Shape.Disc(0.22f, 12).At(0, 2.3f, -0.02f).Painted(0xfff2b8));

    /// <summary>Only the side that can be seen.</summary>
    private static Shape Clump(float radius) => Shape.Lathe(Outline.Arc(radius, 0, 90, 2), 14).Turned(x: -90);

    /// <summary>
    /// A rod out from the trunk, then one 0.6 upwards. A negative x puts the arm on the left.
    /// </summary>
    private static Shape Arm(float x, float y) =>
        Shape.Rod(new(0, y, 0), new(x, y, 0), 0.16f, 6) + Shape.Rod(new(x, y, 0), new(x, y + 0.6f, 0), 0.17f, 6);

    private static Shape Lit(params IEnumerable<Shape> pieces) => Shape.Join(pieces).Shaded(new(-0.5f, 0.7f, -0.5f), Color.Hex(0x98b0d0));
}
