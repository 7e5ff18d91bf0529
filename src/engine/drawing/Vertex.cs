namespace Rimshot.Engine.Drawing;

/// <summary>One corner of a <see cref="Mesh"/>. <paramref name="Uv"/> has its origin at the texture's bottom left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color)
{
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, uv, Color.White)
    {
    }
}
