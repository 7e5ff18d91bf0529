namespace Rimshot.Engine.Drawing;

/// <summary>
/// Triangles that never change, and so can be shared by every launch. A triangle's corners run clockwise seen from its front, which
/// makes (b - a) × (c - a) point outwards.
/// </summary>
public class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly int _bodyIndices;

    /// <param name="bodyIndices">How many of the indices, from the first, make up the body; the rest are drawn edges. All, if null.</param>
    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int? bodyIndices = null)
    {
        if (indices.Length % 3 != 0 || indices.ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new ArgumentException("Indices come in threes, and each names a vertex.", nameof(indices));
        if (bodyIndices is { } body && (body % 3 != 0 || body < 0 || body > indices.Length))
            throw new ArgumentOutOfRangeException(nameof(bodyIndices), "The body is whole triangles from the start of the indices.");
        _vertices = [.. vertices];
        _indices = [.. indices];
        _bodyIndices = bodyIndices ?? indices.Length;
        Bounds = Measure(vertices);
    }

    public virtual ReadOnlySpan<Vertex> Vertices => _vertices;

    public virtual ReadOnlySpan<int> Indices => _indices;

    /// <summary>
    /// The indices of the body alone, without the drawn edges around it, which are as good for a shadow and cost half as much.
    /// </summary>
    public virtual ReadOnlySpan<int> BodyIndices => _indices.AsSpan(0, _bodyIndices);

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
