namespace Rimshot.Engine.Shapes;

// What is made from outlines in the play plane. Flat shapes have one side, towards the camera; `Turned(x: 90)` lays them on the floor.
public sealed partial class Shape
{
    public static Shape Quad(float width, float height) => Flat(Outline.Rectangle(width, height)).Projected(width, height);

    public static Shape Disc(float radius, int sides = 24) => Ring(0, radius, sides);

    public static Shape Ring(float innerRadius, float outerRadius, int sides = 32) => Sheet(sides + 1, 2, (column, row) =>
            new Point((Outline.Polar(360f * column / sides) * (row == 0 ? innerRadius : outerRadius)).WithZ(), Vector3.Back))
        .Projected(2 * outerRadius, 2 * outerRadius);

    /// <summary>Fills an outline, which may be concave but must not cross itself.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline)
    {
        var corners = Outline.CounterClockwise(outline);
        return Skin([.. corners.Select(corner => new Point(corner.WithZ(), Vector3.Back))], Outline.Triangulate(corners));
    }

    /// <summary>A painted line through the points.</summary>
    public static Shape Stroke(IReadOnlyList<Vector2> path, float width) => Sheet(2, path.Count, (side, i) =>
    {
        var last = path.Count - 1;
        var isLoop = Vector2.Distance(path[0], path[last]) < 0.0001f;
        var arriving = (i > 0 ? path[i] - path[i - 1] : isLoop ? path[0] - path[last - 1] : path[1] - path[0]).Normalized;
        var leaving = (i < last ? path[i + 1] - path[i] : isLoop ? path[1] - path[0] : arriving).Normalized;
        var heading = (arriving + leaving).Normalized;
        var mitre = new Vector2(-heading.Y, heading.X) / MathF.Max(Vector2.Dot(heading, leaving), 0.4f);
        return new Point((path[i] + mitre * width * (side - 0.5f)).WithZ(), Vector3.Back, new Vector2(side, (float)i / last));
    });

    /// <summary>
    /// Gives an outline thickness along z. A <paramref name="bevel"/> swells its sides by that much, which rounds the edges.
    /// </summary>
    public static Shape Extruded(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = WithNormals(Outline.CounterClockwise(outline), isClosed: true);
        var sides = Sheet(rim.Count, bevel > 0 ? 4 : 2, (column, row) =>
        {
            var (position, normal) = rim[column];
            if (bevel <= 0)
                return new Point(position.WithZ(depth * (row - 0.5f)), normal.WithZ());
            var end = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? new Point(position.WithZ(end * depth / 2), (normal * 0.3f).WithZ(end).Normalized)
                : new Point((position + normal * bevel).WithZ(end * MathF.Max(depth / 2 - bevel, 0)), normal.WithZ());
        });
        var face = Flat(outline).At(0, 0, -depth / 2);
        return Join(face, sides, face.Scaled(1, 1, -1));
    }
}
