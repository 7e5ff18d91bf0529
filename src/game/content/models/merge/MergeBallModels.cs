/*
 * Creates the ball for a merge level: a textured sphere, sized by level, with the dress of that
 * level as child objects. Create picks the dress and gives most parts a looping or spinning
 * motion; the private methods model the parts around a ball of radius 1. Flat parts go through
 * Cutout, which adds the ink outline. The ball's scale applies to its children, so the dress grows
 * with it.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Models.Merge;

/// <summary>The merge board's ten balls, each larger and more richly dressed than the last. They face -z, around their middle.</summary>
public static class MergeBallModels
{
    public const int Levels = 10;

    /// <summary>
    /// How far the ink reaches beyond a cutout's edge.
    /// </summary>
    private const float Line = 0.07f;

    private static readonly Color Frost = Color.Hex(0xd8f8ff);
    private static readonly Color Cyan = Color.Hex(0x7ff3ff);

    /// <summary>
    /// Level 1 gives 0.688 and level 10 gives 0.76. The level isn't clamped, so one out of range
    /// gives a size in line with the formula.
    /// </summary>
    public static float Radius(int level) => 0.68f + 0.008f * level;

    /// <param name="texture">The ball's own picture; the level decides what it wears.</param>
    public static SceneObject Create(int level, string texture)
    {
        var ball = new SceneObject("Ball").With(new MeshRenderer(Toy.Bake(Ball), Toy.Plastic(texture), castsShadow: false));
        ball.Transform.LocalScale = new Vector3(Radius(level));
        // Levels 1 to 3 wear nothing extra. The tests are separate because dresses add up: level 9
        // has wings and a crown, and level 10 has rays as well.
        if (level == 4)
            ball.AddChild(Toy.Unlit("Stars", Toy.Bake(Stars)).Spinning(Vector3.Forward, 7));
        // The wings' colours depend on the level, so it is passed to Bake along with the builder.
        if (level is 5 or 9 or 10)
            ball.AddChild(Toy.Unlit("Wings", Toy.Bake(level, Wings)).Looping(1.1f, Flap));
        if (level == 6)
            ball.AddChild(Toy.Unlit("Flames", Toy.Bake(Flames)).Looping(0.5f, Flicker));
        if (level == 7)
            ball.AddChild(Toy.Unlit("Shards", Toy.Bake(Shards)).Spinning(Vector3.Back, 16));
        // The tilt is on the outer object and the spin on the inner one, so the rings turn in
        // their slanted plane and the slant itself stays still.
        if (level == 8)
            ball.AddChild("Orbit")
                .WithChildren(Toy.Solid("Rings", Rings).Spinning(Vector3.Up, 4)).Transform.LocalEulerAngles = new(-22, 0, 18);
        if (level >= 9)
            ball.AddChild(Toy.Solid("Crown", Crown, Vector3.Up * 0.8f).Spinning(Vector3.Up, 8));
        if (level == 10)
            ball.AddChild(Toy.Unlit("Rays", Toy.Bake(Rays)).Spinning(Vector3.Back, 12));
        return ball;
    }

    /// <summary>
    /// Width and height change in opposite directions: at a wave of 1 the wings are 1.04 wide and
    /// 0.9 high.
    /// </summary>
    private static void Flap(Transform wings, float t) => wings.LocalScale = new(1 + 0.04f * Toy.Wave(t), 1 - 0.1f * Toy.Wave(t), 1);

    /// <summary>
    /// The width sways twice as fast as the height, and both return to their start at the end of a
    /// loop.
    /// </summary>
    private static void Flicker(Transform flames, float t) =>
        flames.LocalScale = new(1 + 0.03f * Toy.Wave(2 * t), 1 + 0.07f * Toy.Wave(t), 1);

    private static Shape Ball() => Shape.Lathe(Outline.Arc(1, -90, 90, 5), 16).Turned(x: 90).Projected(2.06f, 2.06f).Inked(0.08f);

    /// <summary>A flat shape in an ink line.</summary>
    private static Shape Cutout(Vector2[] outline, Color bottom, Color top, float z) =>
        Shape.Flat(outline).Painted(bottom, top).At(0, 0, z) + Shape.Many(outline.Length, i =>
        {
            // The remainder joins the last point to the first and closes the line. The stroke is 2
            // * Line wide, and its inner half is hidden by the face, 0.03 in front. The small
            // hexagon at each corner fills the notch between two strokes.
            Vector2[] edge = [outline[i], outline[(i + 1) % outline.Length]];
            return Shape.Stroke(edge, 2 * Line) + Shape.Flat(Outline.Arc(Line, 0, 300, 5, edge[0]));
        }).Painted(Theme.Ink).At(0, 0, z + 0.03f);

    private static Shape Stars() => Cutout(Outline.Star(0.3f, 0.15f), Theme.Coin, Theme.Gold, 0).At(0, 1.36f).Around(Vector3.Forward, 3);

    /// <summary>
    /// One wing on the right, mirrored for the left. At z = 0.1 it lies behind the ball's middle,
    /// so the ball covers its root.
    /// </summary>
    private static Shape Wings(int level) => Cutout(
        Outline.Of(0.8f, -0.3f, 1.1f, -0.34f, 1.42f, -0.1f, 1.38f, 0.14f, 1.62f, 0.32f, 1.52f, 0.54f, 1.7f, 0.72f,
            1.72f, 1.2f, 1.2f, 0.8f, 0.8f, 0.3f),
        level == 9 ? Theme.Coin : Cyan, level == 9 ? Theme.Cream : Color.White, 0.1f).Mirrored();

    /// <summary>
    /// The smaller gold flame repeats the same tongues at z = 0.06, in front of the large one at
    /// 0.1, which leaves a coloured rim around it.
    /// </summary>
    private static Shape Flames()
    {
        var tongues = Outline.Of(0.95f, -0.3f, 1.3f, 0.35f, 1.28f, 1, 0.85f, 0.82f, 0.74f, 1.55f, 0.32f, 1.2f, 0, 1.9f,
            -0.32f, 1.2f, -0.74f, 1.55f, -0.85f, 0.82f, -1.28f, 1, -1.3f, 0.35f, -0.95f, -0.3f);
        return Cutout(tongues, Theme.Accent, Theme.Rival, 0.1f)
            + Shape.Flat(tongues).Scaled(0.88f, 0.8f, 1).Painted(Theme.Gold).At(0, 0, 0.06f);
    }

    private static Shape Shards() => Cutout(Outline.Star(1.6f, 1, 8), Frost, Frost, 0.1f)
        + Shape.Flat(Outline.Of(0, 0.8f, 0.38f, 0.92f, 0, 1.6f)).At(0, 0, 0.07f).Around(Vector3.Forward, 8).Painted(0x58b8f5);

    /// <summary>
    /// The bead sits on the ring at the same radius, 1.38, and makes the spin visible on an
    /// otherwise even ring.
    /// </summary>
    private static Shape Rings() => Shape.Join(
        Shape.Torus(1.38f, 0.15f, 20, 4).Scaled(1, 0.6f, 1).Painted(Theme.Coin).Inked(0.05f),
        Shape.Sphere(0.24f, 8).At(1.38f, 0.2f).Painted(Cyan).Inked(0.05f));

    /// <summary>
    /// The five spikes and five gems are modelled at the front and copied around the vertical axis.
    /// Each gem sits 0.2 up on the band, below its spike.
    /// </summary>
    private static Shape Crown() => Shape.Join(
        Shape.Cone(0.52f, 0.36f, 0.62f, 10).At(0, 0.18f).Painted(Theme.Coin).Inked(0.06f),
        Shape.Cone(0.2f, 0.42f, sides: 4).At(0, 0.55f, 0.46f).Painted(Theme.Gold).Inked(0.06f).Around(Vector3.Up, 5),
        Shape.Cone(0.14f, 0.12f, sides: 4).Turned(x: 90).At(0, 0.2f, 0.62f).Painted(Theme.Rival).Around(Vector3.Up, 5),
        Shape.Dome(0.42f, 8).At(0, 0.3f).Painted(Theme.Rival));

    /// <summary>
    /// At z = 0.2 the rays are behind the wings and their ink, at 0.1 and 0.13, which level 10
    /// wears too.
    /// </summary>
    private static Shape Rays() => Cutout(Outline.Star(1.55f, 1.15f, 10), Theme.Gold, Theme.Gold, 0.2f);
}
