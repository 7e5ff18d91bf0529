namespace Rimshot.Engine.Particles;

/// <summary>A line of even width through some points, with round ends.</summary>
/// <param name="isLocal">Whether the points are in the object's space, instead of the world's.</param>
public sealed class LineRenderer(float width, Color color, bool isLocal = true) : Drawable
{
    private readonly Ribbon _ribbon = new();

    public List<Vector3> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = width;

    public Color StartColor { get; set; } = color;

    public Color EndColor { get; set; } = color;

    public Material Material { get; } = new(Color.White) { IsLit = false, Blend = Blend.Alpha, IsDoubleSided = true };

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < Points.Count; i++)
        {
            var position = isLocal ? Transform.TransformPoint(Points[i]) : Points[i];
            _ribbon.Add(position, Width, Color.Lerp(StartColor, EndColor, Scalar.InverseLerp(0, Points.Count - 1, i)));
        }

        _ribbon.Flush(list, Material);
    }
}
