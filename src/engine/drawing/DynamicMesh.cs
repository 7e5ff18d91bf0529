using System.Runtime.InteropServices;

namespace Rimshot.Engine.Drawing;

/// <summary>A mesh that is rewritten as often as every frame, for nets, trails and particles. It allocates only to grow.</summary>
public sealed class DynamicMesh(int expectedVertices = 0) : Mesh([], [])
{
    private readonly List<Vertex> _vertices = new(expectedVertices);
    private readonly List<int> _indices = new(3 * expectedVertices);

    public override ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public override ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public override ReadOnlySpan<int> BodyIndices => Indices;

    public override Bounds Bounds => Measure(Vertices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange((ReadOnlySpan<int>)[a, b, c]);

    /// <summary>Adds two triangles over four corners that run clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d) => _indices.AddRange((ReadOnlySpan<int>)[a, b, c, a, c, d]);
}
