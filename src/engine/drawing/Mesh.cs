namespace Rimshot.Engine.Drawing;

/// <summary>
/// Triangles that never change, and so can be shared by every launch. A triangle's corners run clockwise seen from its front, which
/// makes (b - a) × (c - a) point outwards.
/// </summary>
public class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new ArgumentException("Indices come in threes, and each names a vertex.", nameof(indices));
        _vertices = [.. vertices];
        _indices = [.. indices];
        Bounds = Measure(vertices);
    }

    public virtual ReadOnlySpan<Vertex> Vertices => _vertices;

    public virtual ReadOnlySpan<int> Indices => _indices;

    public virtual Bounds Bounds { get; }

    private protected static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return default;
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
