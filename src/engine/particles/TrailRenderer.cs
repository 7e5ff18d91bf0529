namespace Rimshot.Engine.Particles;

/// <summary>A band that its object leaves behind, and that tapers to nothing over some seconds of scaled time.</summary>
/// <param name="shift">Moves the band sideways by that many widths, so that several trails make stripes.</param>
public sealed class TrailRenderer(float seconds, float width, Color headColor, Color tailColor, float shift = 0) : Drawable
{
    /// <summary>An object that gets further than this in one frame was put there, and has left no trail on the way.</summary>
    internal const float LongestStep = 4;

    private const float Spacing = 0.12f;

    private readonly List<(Vector3 Position, float Time)> _marks = new(capacity: 64);
    private readonly Ribbon _ribbon = new();
    private float _now;

    public Material Material { get; } = new(Color.White) { IsLit = false, Blend = Blend.Alpha, IsDoubleSided = true };

    public void Clear() => _marks.Clear();

    public override void Draw(DrawList list)
    {
        if (_marks.Count < 2)
            return;
        var scale = MathF.Abs(Transform.WorldScale.Y);
        foreach (var (position, time) in _marks)
        {
            var age = Scalar.Clamp01((_now - time) / seconds);
            _ribbon.Add(position, width * scale * (1 - age), Color.Lerp(headColor, tailColor, age));
        }

        _ribbon.Flush(list, Material, shift);
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        if (_marks.Count > 0 && Vector3.Distance(_marks[^1].Position, position) > LongestStep)
            Clear();
        _now = _marks.Count == 0 ? 0 : _now + Time.Delta;

        // The newest mark rides on the object until it is far enough from the one before to be left behind.
        if (_marks is [.., var before, var newest] && Vector3.Distance(before.Position, newest.Position) < Spacing)
            _marks.RemoveAt(_marks.Count - 1);
        _marks.Add((position, _now));

        // The oldest mark is pulled along the trail, so that the tip glides instead of jumping from mark to mark.
        var expiry = _now - seconds;
        while (_marks.Count > 2 && _marks[1].Time <= expiry)
            _marks.RemoveAt(0);
        if (_marks is [var tip, var next, ..] && tip.Time < expiry)
            _marks[0] = (Vector3.Lerp(tip.Position, next.Position, Scalar.InverseLerp(tip.Time, next.Time, expiry)), expiry);
    }
}
