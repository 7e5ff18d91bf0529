namespace Rimshot.Engine.Animation;

/// <summary>
/// A path through points in its object's space. Fractions are shares of its length, so a steady fraction is a steady speed.
/// </summary>
public sealed class Spline : Component
{
    private const int StepsPerSpan = 16;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    /// <param name="smooth">Curves through the points; otherwise the path runs straight from each to the next.</param>
    /// <param name="closed">Leads from the last point back to the first.</param>
    public Spline(IReadOnlyList<Vector3> points, bool smooth = true, bool closed = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        Points = points;
        _samples = new Vector3[(closed ? points.Count : points.Count - 1) * StepsPerSpan + 1];
        _distances = new float[_samples.Length];
        for (var i = 0; i < _samples.Length; i++)
        {
            var (span, t) = (i / StepsPerSpan, (float)(i % StepsPerSpan) / StepsPerSpan);
            _samples[i] = smooth
                ? Through(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), t)
                : Vector3.Lerp(Point(span), Point(span + 1), t);
            if (i > 0)
                _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }

        Vector3 Point(int index) => points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>The points that it was laid through, in its object's space.</summary>
    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>The length in world units.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < _samples.Length; i++)
                length += Vector3.TransformNormal(_samples[i] - _samples[i - 1], Transform.LocalToWorld).Length();
            return length;
        }
    }

    /// <summary>The world position at a fraction, held to 0..1.</summary>
    public Vector3 PositionAt(float fraction)
    {
        var (end, t) = Locate(fraction);
        return Transform.TransformPoint(Vector3.Lerp(_samples[end - 1], _samples[end], t));
    }

    /// <summary>The world rotation whose +z points along the path.</summary>
    public Quaternion RotationAt(float fraction)
    {
        var (end, _) = Locate(fraction);
        return Quaternion.Look(Vector3.TransformNormal(_samples[end] - _samples[end - 1], Transform.LocalToWorld));
    }

    private static Vector3 Through(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    private (int End, float T) Locate(float fraction)
    {
        var distance = Scalar.Clamp01(fraction) * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Length - 1);
        return (end, Scalar.InverseLerp(_distances[end - 1], _distances[end], distance));
    }
}
