namespace Rimshot.Engine.Particles;

/// <summary>A band with round ends that is turned to face the camera: what lines and trails are drawn as.</summary>
internal sealed class Ribbon
{
    private const int CapSteps = 6;
    private const int UsualPoints = 64;

    private readonly DynamicMesh _mesh = new(expectedVertices: 2 * UsualPoints + 4 * CapSteps);
    private readonly List<(Vector3 Position, float Width, Color Color)> _points = new(UsualPoints);

    /// <summary>Adds a world point. One that lies on the last has no direction to give, and is left out.</summary>
    public void Add(Vector3 position, float width, Color color)
    {
        if (_points.Count == 0 || (position - _points[^1].Position).Normalized != Vector3.Zero)
            _points.Add((position, width, color));
    }

    /// <summary>Draws the points added since the last time.</summary>
    /// <param name="shift">Moves the band sideways by that many widths, to lay stripes side by side.</param>
    public void Flush(DrawList list, Material material, float shift = 0)
    {
        if (_points.Count >= 2)
        {
            _mesh.Clear();
            Build(-list.Camera.Transform.Forward, shift);
            list.Add(_mesh, material);
        }

        _points.Clear();
    }

    private void Build(Vector3 normal, float shift)
    {
        var last = _points.Count - 1;
        var (previousLeft, previousRight) = (0, 0);
        for (var i = 0; i <= last; i++)
        {
            var (position, width, color) = _points[i];
            var along = ((_points[Math.Min(i + 1, last)].Position - position).Normalized
                + (position - _points[Math.Max(i - 1, 0)].Position).Normalized).Normalized;
            var toLeft = Vector3.Cross(along, normal).Normalized * width / 2;
            var middle = new Vertex(position + toLeft * 2 * shift, normal, new Vector2((float)i / last, 0.5f), color);
            var left = _mesh.Add(middle with { Position = middle.Position + toLeft, Uv = middle.Uv with { Y = 1 } });
            var right = _mesh.Add(middle with { Position = middle.Position - toLeft, Uv = middle.Uv with { Y = 0 } });
            if (i > 0)
                _mesh.AddQuad(previousRight, previousLeft, left, right);
            if (i == 0 || i == last)
                AddCap(middle, i == 0 ? -toLeft : toLeft);
            (previousLeft, previousRight) = (left, right);
        }
    }

    private void AddCap(Vertex middle, Vector3 from)
    {
        var centre = _mesh.Add(middle);
        var outwards = Vector3.Cross(middle.Normal, from);
        for (var step = 0; step <= CapSteps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / CapSteps);
            var corner = _mesh.Add(middle with { Position = middle.Position + from * cos + outwards * sin });
            if (step > 0)
                _mesh.AddTriangle(centre, corner - 1, corner);
        }
    }
}
