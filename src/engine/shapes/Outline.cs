namespace Rimshot.Engine.Shapes;

/// <summary>Lines of points in a plane, to fill, extrude, stroke or spin. Angles are degrees, counter-clockwise from +x.</summary>
public static class Outline
{
    public static Vector2 Polar(float degrees, float radius = 1)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>Points from pairs of coordinates: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Samples a curve from 0 to 1, both included.</summary>
    public static T[] Trace<T>(int steps, Func<float, T> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    public static Vector2[] Arc(float radius, float from, float to, int steps = 12, Vector2 center = default) =>
        Trace(steps, t => center + Polar(float.Lerp(from, to, t), radius));

    public static Vector2[] Rectangle(float width, float height, float rounding = 0, int steps = 4)
    {
        var core = new Vector2(width / 2 - rounding, height / 2 - rounding);
        Vector2[] corners = [core, core with { X = -core.X }, -core, core with { Y = -core.Y }];
        return rounding <= 0 ? corners : [.. corners.SelectMany((corner, i) => Arc(rounding, 90 * i, 90 * (i + 1), steps, corner))];
    }

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(90 + 180f * i / points, i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>The outline with its first point again at the end, for a stroke or tube that goes all the way round.</summary>
    public static Vector2[] Closed(IReadOnlyList<Vector2> outline) => [.. outline, outline[0]];

    /// <summary>The outline without repeated points, running counter-clockwise.</summary>
    internal static List<Vector2> CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        var corners = outline.Where((point, i) => Vector2.Distance(point, outline[(i + 1) % outline.Count]) > 0.0001f).ToList();
        if (corners.Select((point, i) => Turn(Vector2.Zero, point, corners[(i + 1) % corners.Count])).Sum() < 0)
            corners.Reverse();
        return corners;
    }

    /// <summary>Cuts a counter-clockwise outline into triangles, one protruding corner at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Count).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) triangle)
        {
            var (a, b, c) = (corners[triangle.A], corners[triangle.B], corners[triangle.C]);
            return Turn(a, b, c) > 0 && !left
                .Select(index => corners[index])
                .Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
