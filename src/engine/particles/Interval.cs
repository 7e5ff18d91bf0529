namespace Rimshot.Engine.Particles;

/// <summary>A value that each particle draws for itself. Written as one number, or as a pair: <c>Life = (0.3f, 0.5f)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(CosmeticRng random) => float.Lerp(Min, Max, random.Value);
}
