/*
 * Builds meshes from shapes and measures them: volume and facing for solids, the split between
 * body and drawn edges, and the order of triangles in a backdrop. Expected numbers come from
 * geometry, not from stored meshes. The meshes are read three indices at a time, one triangle
 * each.
 */
namespace Rimshot.Tests.Engine.Shapes;

public class ShapeTests
{
    /// <summary>
    /// The rounded box is a core of 1, six slabs of 0.5, twelve quarter cylinders and eight corners
    /// that make one sphere of radius 0.5. The mirrored box is 1, stretched to 2, then counted
    /// twice, as Mirrored keeps the shape beside its image.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.Box(2, 2, 2, 0.5f, 8), 1 + 3 + 0.75f * MathF.PI + MathF.PI / 6),
        ["sphere"] = (Shape.Sphere(1, 48), 4 * MathF.PI / 3),
        ["capsule"] = (Shape.Capsule(1, 3, 48), 7 * MathF.PI / 3),
        ["cone"] = (Shape.Cone(1, 3, sides: 48), MathF.PI),
        ["torus"] = (Shape.Torus(2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["closed tube"] = (Shape.Tube(Outline.Arc(2, 0, 360, 48), 0.5f, sides: 32), MathF.PI * MathF.PI),
        ["clockwise concave extrusion"] = (Shape.Extruded(Outline.Of(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0), 2), 6),
        ["mirrored and stretched"] = (Shape.Box(1, 1, 1).Turned(10, 20, 30).At(2, 1).Scaled(2, 1, 1).Mirrored(), 4),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>The signed volume comes out right only if the skin has no holes and every triangle faces outwards.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Moved off the origin, since a missing triangle whose plane goes through the origin would
        // leave the sum unchanged.
        var mesh = Solids[name].Shape.At(3, 4, 5).ToMesh();
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            // Signed volume of the tetrahedron between the origin and the triangle. Over a closed
            // skin the parts outside the solid cancel out.
            volume += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
            // The winding must also agree with the stored normal, which the volume does not look
            // at.
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > 0);
        }

        // Flat facets hold slightly less than a true curve: 48 sides cover about 0.997 of a
        // circle.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.02f);
    }

    /// <summary>A shadow is drawn from the body alone, so a drawn edge must never end up in it, however the shape is put together.</summary>
    [Fact]
    public void Drawn_edges_stay_out_of_the_body()
    {
        // The edge goes on first, so it has to survive turning, mirroring, joining and a negative
        // scale, which reverses the winding.
        static Shape Build(Func<Shape, Shape> edge) =>
            edge(Shape.Box(1, 1, 1, 0.2f)).Turned(y: 30).At(1, 0).Mirrored() + edge(Shape.Sphere(0.5f, 12).Scaled(-1, 1, 1));
        var plain = Build(shape => shape).ToMesh();
        var edged = Build(shape => shape.Edged(0.1f, Color.Black).Edged(0.05f, Color.Black)).ToMesh();

        // Compared by position, as the edged mesh may number its vertices differently.
        Assert.Equal(Triangles(plain, plain.Indices), Triangles(edged, edged.BodyIndices));
        // Shows that the edges were really drawn, without which the check above would prove
        // little.
        Assert.Equal(4 * edged.BodyIndices.Length, edged.Indices.Length);

        static List<(Vector3, Vector3, Vector3)> Triangles(Mesh mesh, ReadOnlySpan<int> indices) =>
        [
            .. indices.ToArray().Chunk(3).Select(corners =>
                (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position)),
        ];
    }

    [Fact]
    public void A_backdrop_is_sorted_from_far_to_near_and_cut_down_to_what_is_kept()
    {
        // Near first, as a depth-tested model may be; the two far squares share a depth and keep their order.
        var red = new Color(1, 0, 0);
        var layers = Shape.Join(
            Shape.Quad(1, 1).At(0, 0, 1).Painted(red), Shape.Quad(1, 1).At(0, 0, 5).Painted(Color.Black),
            Shape.Quad(1, 1).At(3, 0, 5).Painted(Color.White));

        // Each square is two triangles, so each colour comes twice.
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White, red, red], Colors(layers.BackToFront(Vector3.Forward).ToMesh()));

        var far = layers.Where(point => point.Z > 2).ToMesh();
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White], Colors(far));
        // Two squares of four corners: the vertices of the near square are gone as well, not just
        // its triangles. Otherwise the bounds would reach back to depth 1 and their centre would
        // not lie at 5.
        Assert.Equal(8, far.Vertices.Length);
        Assert.Equal(new Vector3(1.5f, 0, 5), far.Bounds.Center);

        static Color[] Colors(Mesh mesh) => [.. mesh.Indices.ToArray().Chunk(3).Select(corners => mesh.Vertices[corners[0]].Color)];
    }
}
