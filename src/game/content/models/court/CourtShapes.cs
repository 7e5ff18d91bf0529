/*
 * Models the floor and the upright parts of the court, and works out the opening through which the
 * backdrop is seen. CourtModel bakes Floor for a theme and Frame for a theme and ceiling, and
 * passes Opening to its camera. The results depend only on the arguments and constants. Opening
 * repeats measurements that the walls, RoofFront and Stands build with, so a change to one of
 * those must be carried over to it.
 */
using Rimshot.Game.Content.Kit;
using static Rimshot.Game.Content.Models.Court.CourtModel;

namespace Rimshot.Game.Content.Models.Court;

/// <summary>The geometry of the court itself.</summary>
internal static class CourtShapes
{
    public const float Back = 6;

    private const float Front = -5.5f;
    private const float Width = 26;
    private const float PadWidth = 1.6f;
    private const float PadDepth = 2.6f;
    private const float RoofDepth = 1.4f;
    private const float RoofHeight = 6;
    /// <summary>
    /// How far the roof's trim hangs below the ceiling: its centre is 0.2 down and half its height
    /// is 0.12.
    /// </summary>
    private const float RoofDrop = 0.32f;
    private const float RowHeight = 1.5f;
    private const int PlankRows = 14;
    private const float PlankLength = 3.25f;

    // What lies on top comes first, so that what it covers is never shaded.
    public static Shape Floor(CourtTheme theme) => (Markings(theme.Paint) + Planks(theme.Wood)).Turned(x: 90).At(0, FloorTop);

    /// <summary>Everything upright: the walls, the roof across them, the stage's front and the stands.</summary>
    public static Shape Frame((CourtTheme Theme, float Ceiling) court)
    {
        var (color, height) = (court.Theme.Wall, court.Ceiling - FloorTop);
        // Fits whole pads to the height: the standard 19 gives 8 pads of 2.375. The ceiling must
        // be more than 1.2 above the floor, or the count rounds to zero and the division below has
        // no pads to share the height.
        var pads = (int)MathF.Round(height / 2.4f);
        var pad = Shape.Box(PadWidth, height / pads, PadDepth, 0.28f, 2);
        return Shape.Join(
                Shape.Many(pads, i => pad.At(HalfWidth + PadWidth / 2, FloorTop + (i + 0.5f) * height / pads)
                    .Painted(color.Lighter(i % 2 * 0.16f))).Mirrored(),
                RoofFront(color).At(0, court.Ceiling),
                StageFront(color),
                Stands(court.Theme))
            .Shaded(new(-0.35f, 0.7f, -0.75f), Color.Hex(0x9088c8));
    }

    /// <summary>
    /// Where the backdrop shows between the walls, above the stands and below the roof: at the walls' near faces, the back row's top
    /// and the roof's front, which is where each edge is seen farthest out.
    /// </summary>
    public static BackdropOpening Opening(float ceiling)
    {
        // The top and back of the last row of seats, as Stands places them.
        const float wallFace = -PadDepth / 2, standsTop = FloorTop + RowHeight + (Crowd.Rows - 1) * Crowd.RowRise;
        var standsBack = Back + Crowd.Rows * Crowd.RowDepth + 0.4f;
        // The roof's face is the front of its trim, half of 0.3 before RoofDepth, at 1.25.
        var (roof, roofFace) = (ceiling - RoofDrop, RoofDepth - 0.15f);
        return new(
            new(new(-HalfWidth, 0, wallFace), new(-HalfWidth - PadWidth, 0, wallFace)),
            new(new(HalfWidth, 0, wallFace), new(HalfWidth + PadWidth, 0, wallFace)),
            new(new(0, standsTop, standsBack), new(0, FloorTop, Front)),
            new(new(0, roof, roofFace), new(0, roof + RoofHeight, roofFace)));
    }

    // Set back so that, on a standard court, its edge is seen below the scores and all the counters have one plain ground.
    private static Shape RoofFront(Color color) => Shape.Join(
            Shape.Quad(Width, RoofHeight).At(0, RoofHeight / 2 - 0.2f).Painted(color.Lighter(0.25f), color.Darker(0.2f)),
            Shape.Box(Width, 0.24f, 0.3f, 0.1f, 2).At(0, -0.2f).Painted(Theme.Cream))
        .At(0, 0, RoofDepth);

    /// <summary>
    /// Nine planks span 29.25, one plank more than the width of 26. Each row is shifted by a
    /// fraction of a plank to stagger the joints, and the spare one keeps both edges covered
    /// whatever the shift.
    /// </summary>
    private static Shape Planks(Color wood) => Shape.Many(PlankRows * 9, i =>
    {
        var (row, column) = Math.DivRem(i, 9);
        var depth = (Back - Front) / PlankRows;
        var shade = wood.Lighter(0.13f * Toy.Scatter(i)) * new Color(1, 1 - row % 2 * 0.03f, 1 - row % 2 * 0.06f);
        return Shape.Quad(PlankLength, depth)
            .At((column - 4.5f + row * 0.37f % 1) * PlankLength, Front + (row + 0.5f) * depth).Painted(shade);
    });

    /// <summary>
    /// Drawn upright, then laid flat by Floor, which turns y into depth and -z into up. The lines
    /// therefore lie 0.02 above the planks and the painted areas 0.01, which keeps the surfaces
    /// from coinciding.
    /// </summary>
    private static Shape Markings(Color paint)
    {
        const float line = 0.13f, end = HalfWidth - 0.35f, side = 4.4f;
        var key = Outline.Of(end, -1.6f, 4.3f, -1.6f, 4.3f, 1.6f, end, 1.6f);
        var areas = Shape.Disc(1.6f, 32) + Shape.Flat(key).Mirrored();
        // The halfway line is a piece from the circle's edge at 1.6 to the side line at 4.4,
        // repeated by a half turn. The large arc is centred at 6.2, so short straight runs join it
        // to the end line at 6.65.
        var lines = Shape.Join(
            Shape.Stroke(Outline.Closed(Outline.Rectangle(2 * end, 2 * side)), 1.4f * line),
            Shape.Quad(line, side - 1.6f).At(0, (side + 1.6f) / 2).Around(Vector3.Forward, 2),
            Shape.Ring(1.6f - line / 2, 1.6f + line),
            Shape.Flat(Outline.Star(1.1f, 0.5f)),
            (Shape.Stroke(key, line)
                + Shape.Stroke([new(end, 3.6f), .. Outline.Arc(3.6f, 90, 270, 20, new(6.2f, 0)), new(end, -3.6f)], line)).Mirrored());
        return lines.Painted(Theme.Cream).At(0, 0, -0.02f) + areas.Painted(paint).At(0, 0, -0.01f);
    }

    /// <summary>
    /// The scallops are 1.1 wide and 1.1 apart, so they touch. Their flat tops at -0.2 hide behind
    /// the trim, which reaches down to -0.27.
    /// </summary>
    private static Shape StageFront(Color color) => Shape.Join(
            Shape.Box(Width, 0.3f, 0.4f, 0.14f, 2).At(0, -0.12f).Painted(Theme.Cream),
            Shape.Quad(Width, 8).At(0, -4).Painted(color.Darker(0.6f), color.Darker(0.08f)),
            Shape.Many(15, i => Shape.Flat(Outline.Arc(0.55f, 180, 360, 8)).At(1.1f * (i - 7), -0.2f, -0.02f)
                .Painted(color.Lighter(0.2f + i % 2 * 0.45f))))
        .At(0, FloorTop, Front);

    /// <summary>
    /// The boards stand at the floor's back edge with gaps of 0.05 between them. The rows behind
    /// take their rise and depth from Crowd, so that the seats follow its layout.
    /// </summary>
    private static Shape Stands(CourtTheme theme)
    {
        var board = Shape.Flat(Outline.Rectangle(2.45f, 1.05f, 0.16f, 2));
        var star = Shape.Flat(Outline.Star(0.3f, 0.15f)).At(0, 0, -0.02f).Painted(Theme.Cream);
        return Shape.Join(
                Shape.Many(9, i => (board.Painted((i % 2 == 0 ? theme.Wall : theme.Paint).Lighter(0.35f)) + star).At(2.5f * (i - 4), 0.5f)),
                Shape.Many(Crowd.Rows, row => Shape.Quad(Width, RowHeight)
                    .At(0, RowHeight / 2 + row * Crowd.RowRise, (row + 1) * Crowd.RowDepth + 0.4f)
                    .Painted(theme.Wall.Lighter(0.25f), theme.Wall.Lighter(0.65f))))
            .At(0, FloorTop, Back);
    }
}
