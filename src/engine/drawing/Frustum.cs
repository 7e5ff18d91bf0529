namespace Rimshot.Engine.Drawing;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only if the whole box is out of sight.</summary>
    public bool Touches(Bounds box)
    {
        var (x, y, z, w) = (_columns.X, _columns.Y, _columns.Z, _columns.W);
        foreach (var plane in (ReadOnlySpan<Vector4>)[w + x, w - x, w + y, w - y, z, w - z])
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) < 0)
                return false;
        }

        return true;
    }
}
