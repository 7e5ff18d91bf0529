namespace Rimshot.Engine.Animation;

/// <summary>
/// A value as a function of time, drawn through keys in rising order of time, and level before the first and after the last.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly Ease _between;

    private Curve(Ease between, ReadOnlySpan<(float Time, float Value)> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _between = between;
        _keys = [.. keys];
    }

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(Ease.Linear, keys);

    /// <summary>Slows to a stop at every key.</summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> keys) => new(Ease.InOutSine, keys);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, _between.At(Scalar.InverseLerp(from.Time, to.Time, time)));
        }

        return _keys[^1].Value;
    }
}
