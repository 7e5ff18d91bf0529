namespace Rimshot.Engine.Shapes;

// The solids. `sides` is the number of facets around: lower it for whatever is small on screen.
public sealed partial class Shape
{
    /// <summary>Edges that turn by more degrees than this stay sharp.</summary>
    private const float CreaseAngle = 50;

    /// <summary>A box whose edges are rounded with that radius, in <paramref name="steps"/> facets each.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0, int steps = 3)
    {
        var half = new Vector3(width, height, depth) / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (rounding <= 0)
        {
            return Join(
                Quad(width, height).At(0, 0, -half.Z).Around(Vector3.Up, 2),
                Quad(depth, height).Turned(y: 90).At(-half.X, 0).Mirrored(),
                Quad(width, depth).Turned(x: 90).At(0, half.Y).Around(Vector3.Right, 2));
        }

        // A sphere whose eight octants are pulled apart; the doubled rows and columns between them become the flat faces.
        var (core, run) = (half - new Vector3(rounding), steps + 1);
        var sides = Sheet(4 * run + 1, 2 * run, (column, row) =>
        {
            var (quarter, isTop) = (column / run % 4, row >= run);
            var around = Outline.Polar(90 * (quarter + (float)(column % run) / steps));
            var up = Outline.Polar(90f * (row % run) / steps - (isTop ? 0 : 90));
            var normal = new Vector3(around.X * up.X, up.Y, around.Y * up.X);
            var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, isTop ? 1 : -1, quarter < 2 ? 1 : -1);
            return new Point(core * octant + normal * rounding, normal);
        });
        return (sides + Quad(2 * core.X, 2 * core.Z).Turned(x: 90).At(0, half.Y).Around(Vector3.Right, 2)).Projected(width, height);
    }

    public static Shape Sphere(float radius, int sides = 16) => Lathe(Outline.Arc(radius, -90, 90, Math.Max(sides / 2, 4)), sides);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 16) => Lathe(Outline.Arc(radius, 0, 90, Math.Max(sides / 4, 2)), sides);

    /// <summary>A capsule whose <paramref name="height"/> includes its two caps.</summary>
    public static Shape Capsule(float radius, float height, int sides = 16)
    {
        var (cap, steps) = (new Vector2(0, MathF.Max(height / 2 - radius, 0.001f)), Math.Max(sides / 4, 2));
        return Lathe([.. Outline.Arc(radius, -90, 0, steps, -cap), .. Outline.Arc(radius, 0, 90, steps, cap)], sides);
    }

    public static Shape Cylinder(float radius, float height, int sides = 16) => Cone(radius, height, radius, sides);

    /// <summary>A cone with its tip up, cut off flat if it has a <paramref name="topRadius"/>.</summary>
    public static Shape Cone(float radius, float height, float topRadius = 0, int sides = 16) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], sides);

    /// <summary>A ring lying flat like a basket's rim. <paramref name="radius"/> reaches to the middle of its tube.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8) =>
        Sheet(sides + 1, tubeSides + 1, (column, row) =>
        {
            var normal = Outline.Polar(360f * row / tubeSides);
            return Revolved(new Vector2(radius, 0) + normal * tubeRadius, normal, (float)column / sides, (float)row / tubeSides);
        });

    /// <summary>Spins a profile of (radius, height) points about y. List it counter-clockwise: the outside from bottom to top.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 16)
    {
        var rim = WithNormals(profile, isClosed: false);
        var (low, high) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        return Sheet(sides + 1, rim.Count, (column, row) =>
            Revolved(rim[row].Position, rim[row].Normal, (float)column / sides, Scalar.InverseLerp(low, high, rim[row].Position.Y)));
    }

    /// <summary>A tube through the points, with open ends, tapering to <paramref name="endRadius"/> if there is one.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var (frames, last) = (new Quaternion[path.Count], path.Count - 1);
        var isLoop = Vector3.Distance(path[0], path[last]) < 0.0001f;
        for (var i = 0; i <= last; i++)
        {
            var before = path[i > 0 ? i - 1 : isLoop ? last - 1 : 0];
            var after = path[i < last ? i + 1 : isLoop ? 1 : last];
            var frame = i > 0 ? frames[i - 1] : Quaternion.Identity;
            frames[i] =
                Quaternion.FromTo(frame.Rotate(Vector3.Forward), (after - path[i]).Normalized + (path[i] - before).Normalized) * frame;
        }

        return Sheet(sides + 1, path.Count, (column, row) =>
        {
            var along = (float)row / last;
            var normal = frames[row].Rotate(Outline.Polar(360f * column / sides).WithZ());
            return new Point(
                path[row] + normal * float.Lerp(radius, endRadius ?? radius, along), normal, new((float)column / sides, along));
        });
    }

    /// <summary>A tube along a line in the play plane.</summary>
    public static Shape Tube(IEnumerable<Vector2> path, float radius, float? endRadius = null, int sides = 6) =>
        Tube([.. path.Select(point => point.WithZ())], radius, endRadius, sides);

    /// <summary>A capsule from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, sides)
            .Turned(Quaternion.FromTo(Vector3.Up, to - from)).At((from + to) / 2);

    private static Point Revolved(Vector2 position, Vector2 normal, float turn, float v)
    {
        var around = Outline.Polar(90 + 360 * turn);
        return new Point(Spin(position), Spin(normal), new Vector2(turn, v));

        Vector3 Spin(Vector2 flat) => new(flat.X * around.X, flat.Y, flat.X * around.Y);
    }

    /// <summary>
    /// The points of a counter-clockwise line with outward normals. A sharp corner comes twice, once for each of its edges.
    /// </summary>
    private static List<(Vector2 Position, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool isClosed)
    {
        var points = line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > 0.0001f).ToList();
        var (result, count) = (new List<(Vector2, Vector2)>(), points.Count);
        for (var i = 0; i < (isClosed ? count + 1 : count); i++)
        {
            var before = EdgeNormal(isClosed ? i + count - 1 : Math.Max(i - 1, 0));
            var after = EdgeNormal(isClosed ? i : Math.Min(i, count - 2));
            var point = points[i % count];
            if (before.WithZ().AngleTo(after.WithZ()) > CreaseAngle)
                result.AddRange((point, before), (point, after));
            else if (!isClosed && MathF.Abs(point.X) < 0.0001f && MathF.Abs(before.Y) > 0.9f)
                result.Add((point, new Vector2(0, MathF.Sign(before.Y))));
            else
                result.Add((point, (before + after).Normalized));
        }

        return result;

        Vector2 EdgeNormal(int from)
        {
            var edge = points[(from + 1) % count] - points[from % count];
            return new Vector2(edge.Y, -edge.X).Normalized;
        }
    }
}
