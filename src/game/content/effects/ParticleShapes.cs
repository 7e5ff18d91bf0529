/*
 * Builds each mesh once, when the type is initialised, and hands out that same mesh on every read.
 * The shapes are mostly white because recipes tint them; darker or translucent parts are painted
 * into the vertices and so survive the tint as shading.
 */
namespace Rimshot.Game.Content.Effects;

/// <summary>What particles look like: flat, white and a unit across, to be tinted and sized by their recipes.</summary>
public static class ParticleShapes
{
    /// <summary>
    /// Must stay above Ring: static initialisers run in textual order, and Ring's would otherwise
    /// find this still unset.
    /// </summary>
    private static readonly Color Faded = Color.White.WithAlpha(0);

    public static Mesh Dot { get; } = Shape.Disc(0.5f, 14).ToMesh();

    /// <summary>A light without an edge.</summary>
    public static Mesh Glow { get; } = (Shape.Disc(0.22f, 20) + Shape.Ring(0.22f, 0.5f, 20))
        .Painted(at => Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - 2 * at.Length()), 1.3f)))
        .ToMesh();

    /// <summary>A cartoon cloud.</summary>
    public static Mesh Puff { get; } = Shape
        .Flat(Outline.Trace(30, t => Outline.Polar(360 * t, 0.4f + 0.1f * MathF.Abs(MathF.Sin(5 * MathF.PI * t))))[..^1])
        .Painted(new Color(0.86f, 0.86f, 0.95f), Color.White)
        .ToMesh();

    /// <summary>A wave front: sharp outside, fading inwards.</summary>
    public static Mesh Ring { get; } = Shape.Join(
        Shape.Ring(0.46f, 0.5f, 40),
        Shape.Ring(0.3f, 0.46f, 40).Painted(at => at.Length() < 0.4f ? Faded : Color.White.WithAlpha(0.5f))).ToMesh();

    /// <summary>
    /// The larger, darker star shows as a rim around the smaller white one.
    /// </summary>
    public static Mesh Star { get; } = Shape.Join(
        Shape.Flat(Outline.Star(0.56f, 0.29f)).Painted(new Color(0.95f, 0.72f, 0.6f)),
        Shape.Flat(Outline.Star(0.43f, 0.22f))).ToMesh();

    public static Mesh Twinkle { get; } = Shape.Flat(Outline.Star(0.5f, 0.13f, points: 4)).ToMesh();

    public static Mesh Paper { get; } = Shape.Quad(0.6f, 1).ToMesh();

    public static Mesh Pixel { get; } = Shape.Quad(1, 1).ToMesh();

    /// <summary>A needle along x, for recipes that stretch.</summary>
    public static Mesh Streak { get; } = Shape.Flat(Outline.Of(-0.5f, 0, 0.3f, -0.5f, 0.5f, 0, 0.3f, 0.5f)).ToMesh();

    /// <summary>
    /// The shift moves corners 1 and 2 left and 4 and 5 right by 0.14, so 0.07 becomes -0.07 and
    /// -0.02 becomes -0.16. Each corner stays the negative of the one three places on, which keeps
    /// the bolt centred.
    /// </summary>
    public static Mesh Bolt { get; } = Shape.Flat(Outline.Of(-0.5f, -0.1f, 0.07f, 0, -0.02f, -0.2f, 0.5f, 0.1f, -0.07f, 0, 0.02f, 0.2f)
        .Select((corner, i) => corner + new Vector2(i is 1 or 2 ? -0.14f : i is 4 or 5 ? 0.14f : 0, 0)).ToArray()).ToMesh();

    /// <summary>
    /// The turned square's upper right edge has its middle near (0.2, 0.2). A disc there with half
    /// the side as radius, 0.28, rounds that edge into a lobe, and mirroring adds the other.
    /// </summary>
    public static Mesh Heart { get; } = Shape.Join(
        Shape.Quad(0.56f, 0.56f).Turned(z: 45),
        Shape.Disc(0.28f, 12).At(0.2f, 0.2f).Mirrored()).ToMesh();

    public static Mesh Leaf { get; } =
        Shape.Flat(Outline.Of(-0.5f, 0, -0.2f, -0.22f, 0.15f, -0.22f, 0.5f, 0, 0.15f, 0.22f, -0.2f, 0.22f)).ToMesh();

    /// <summary>
    /// One spoke from the centre out to 0.5, with a crossbar at 0.32, repeated six times around.
    /// </summary>
    public static Mesh Snowflake { get; } = (Shape.Quad(0.12f, 0.5f).At(0, 0.25f) + Shape.Quad(0.28f, 0.09f).At(0, 0.32f))
        .Around(Vector3.Forward, 6)
        .ToMesh();

    /// <summary>
    /// The ring starts at 0.42, just where the faint disc ends, so the two don't overlap.
    /// </summary>
    public static Mesh Bubble { get; } = Shape.Join(
        Shape.Disc(0.42f, 16).Painted(Color.White.WithAlpha(0.25f)),
        Shape.Ring(0.42f, 0.5f, 16),
        Shape.Disc(0.1f, 8).At(-0.17f, 0.17f)).ToMesh();
}
