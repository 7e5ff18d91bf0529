using System.Runtime.InteropServices;

namespace Rimshot.Engine.Shapes;

/// <summary>
/// An immutable piece of geometry to model with. Start from a primitive, place and paint it, list the pieces and bake them into one mesh:
/// <code>Shape.Join(Shape.Sphere(1).Painted(red), Shape.Cone(0.3f, 1).At(0.6f, 1).Mirrored().Painted(cream)).ToMesh()</code>
/// Primitives are white and centred on the origin; round ones stand along y, flat ones face the camera (-z).
/// </summary>
public sealed partial class Shape
{
    private readonly Point[] _points;
    private readonly int[] _indices;

    /// <summary>The triangles of drawn edges, which are kept apart because they throw no shadow of their own.</summary>
    private readonly int[] _edges;

    private Shape(Point[] points, int[] indices, int[]? edges = null) => (_points, _indices, _edges) = (points, indices, edges ?? []);

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var (points, indices, edges) = (new List<Point>(), new List<int>(), new List<int>());
        foreach (var shape in shapes)
        {
            var first = points.Count;
            indices.AddRange(shape._indices.Select(index => first + index));
            edges.AddRange(shape._edges.Select(index => first + index));
            points.AddRange(shape._points);
        }

        return new Shape([.. points], [.. indices], [.. edges]);
    }

    /// <summary>Joins one piece for each number from 0 to just below <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> piece) => Join(Enumerable.Range(0, count).Select(piece));

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Changed(point => point with { Position = point.Position + offset });

    /// <summary>Turns about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) =>
        Changed(point => point with { Position = rotation.Rotate(point.Position), Normal = rotation.Rotate(point.Normal) });

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Stretches along the axes. A negative factor reflects; none may be zero.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        var scaled = Changed(point => point with { Position = point.Position * scale, Normal = (point.Normal / scale).Normalized });
        return x * y * z < 0
            ? new Shape(scaled._points, Rewound(_indices), Rewound(_edges))
            : scaled;
    }

    /// <summary>The shape together with its reflection across x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly around an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) => Many(count, i => Turned(Quaternion.AngleAxis(360f * i / count, axis)));

    public Shape Painted(Color color) => Changed(point => point with { Color = color });

    public Shape Painted(int rgb) => Painted(Color.Hex(rgb));

    /// <summary>Colours each vertex by where it is.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt) => Changed(point => point with { Color = colorAt(point.Position) });

    /// <summary>Paints a gradient from the shape's lowest point to its highest.</summary>
    public Shape Painted(Color bottom, Color top)
    {
        var (low, high) = (_points.Min(point => point.Position.Y), _points.Max(point => point.Position.Y));
        return Painted(position => Color.Lerp(bottom, top, Scalar.InverseLerp(low, high, position.Y)));
    }

    /// <summary>Bakes simple light into the colours, for unlit materials: surfaces facing away from the light take on the shade.</summary>
    public Shape Shaded(Vector3 towardsLight, Color shade) => Changed(point => point with
    {
        Color = Color.Lerp(point.Color * shade, point.Color, Vector3.Dot(point.Normal, towardsLight.Normalized) * 0.6f + 0.55f),
    });

    /// <summary>Adds a drawn edge around a smooth shape: a slightly bigger skin, inside out, of which only a margin shows.</summary>
    public Shape Edged(float width, Color color) => this + new Shape(
        [.. _points.Select(point => new Point(point.Position + point.Normal * width, Vector3.Back, point.Uv) { Color = color })],
        [],
        [.. Enumerable.Reverse(_indices.Concat(_edges))]);

    /// <summary>Moves each vertex, leaving normals as they are: for gentle bends, and for wrapping a decal onto a surface.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Changed(point => point with { Position = move(point.Position) });

    /// <summary>Lays a texture on from the front, as a picture of that size centred on the origin. The back shows it mirrored.</summary>
    public Shape Projected(float width, float height) =>
        Changed(point => point with { Uv = new Vector2(0.5f + point.Position.X / width, 0.5f + point.Position.Y / height) });

    /// <summary>
    /// Orders the triangles from far to near along <paramref name="view"/>, the way the camera looks, so that a backdrop painted in that
    /// order without a depth test shows its flat layers as they lie. Triangles at one depth keep their order.
    /// </summary>
    public Shape BackToFront(Vector3 view) =>
        new(_points, [.. Triangles(_indices).OrderByDescending(triangle => Vector3.Dot(Middle(triangle), view)).SelectMany(t => t)], _edges);

    /// <summary>The triangles whose middle <paramref name="keeps"/>, and their drawn edges.</summary>
    public Shape Where(Func<Vector3, bool> keeps)
    {
        var (indices, edges) = (Kept(_indices), Kept(_edges));
        var used = indices.Concat(edges).Distinct().Order().ToArray();
        var renumbered = new int[_points.Length];
        for (var i = 0; i < used.Length; i++)
            renumbered[used[i]] = i;
        return new([.. used.Select(index => _points[index])], [.. indices.Select(index => renumbered[index])],
            [.. edges.Select(index => renumbered[index])]);

        int[] Kept(int[] all) => [.. Triangles(all).Where(triangle => keeps(Middle(triangle))).SelectMany(t => t)];
    }

    /// <summary>Bakes the shape. Keep the result in a static: a mesh is immutable and can be shared.</summary>
    public Mesh ToMesh()
    {
        // Pieces often meet at a corner, as a disc's slices do at its middle: each distinct corner is kept once, so it is shaded once.
        var (vertices, numbers) = (new List<Vertex>(), new Dictionary<Vertex, int>());
        int[] indices = [.. _indices.Concat(_edges).Select(Number)];
        return new Mesh(CollectionsMarshal.AsSpan(vertices), indices, _indices.Length);

        int Number(int index)
        {
            var point = _points[index];
            var vertex = new Vertex(point.Position, point.Normal, point.Uv, point.Color);
            if (numbers.TryGetValue(vertex, out var number))
                return number;
            vertices.Add(vertex);
            return numbers[vertex] = vertices.Count - 1;
        }
    }

    /// <summary>Triangles over the given corners, each wound to face the way its normals do. Slivers without area are dropped.</summary>
    private static Shape Skin(Point[] points, IEnumerable<(int A, int B, int C)> triangles)
    {
        var indices = new List<int>();
        foreach (var (a, b, c) in triangles)
        {
            var facing = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
            if (facing.Length() > 1e-7f)
                indices.AddRange(Vector3.Dot(facing, points[a].Normal + points[b].Normal + points[c].Normal) > 0 ? [a, b, c] : [a, c, b]);
        }

        return new Shape(points, [.. indices]);
    }

    /// <summary>A sheet of quads over <paramref name="columns"/> by <paramref name="rows"/> corners.</summary>
    private static Shape Sheet(int columns, int rows, Func<int, int, Point> corner) => Skin(
        [.. Enumerable.Range(0, columns * rows).Select(i => corner(i % columns, i / columns))],
        Enumerable.Range(0, columns * (rows - 1))
            .Where(i => i % columns < columns - 1)
            .SelectMany(i => new[] { (i, i + 1, i + columns), (i + 1, i + columns + 1, i + columns) }));

    private static IEnumerable<int[]> Triangles(int[] indices) => indices.Chunk(3);

    /// <summary>Each triangle turned to face the other way, in the same order, which a backdrop is painted in.</summary>
    private static int[] Rewound(int[] indices) => [.. Triangles(indices).SelectMany(t => new[] { t[0], t[2], t[1] })];

    private Vector3 Middle(int[] triangle) => (_points[triangle[0]].Position + _points[triangle[1]].Position + _points[triangle[2]].Position) / 3;

    private Shape Changed(Func<Point, Point> change) => new([.. _points.Select(change)], _indices, _edges);

    private readonly record struct Point(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
    {
        public Color Color { get; init; } = Color.White;
    }
}
