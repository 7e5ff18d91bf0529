namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>A range of tuning values, both ends included. Only the constructor keeps the ends in order.</summary>
public record struct FloatRange
{
    public FloatRange(float value)
        : this(value, value)
    {
    }

    public FloatRange(float min, float max) => (Min, Max) = (min, MathF.Max(min, max));

    public float Min { get; set; }

    public float Max { get; set; }

    public readonly float Avg => (Min + Max) * 0.5f;

    public readonly float RandomValueInRange => Rng.Range(Min, Max);

    public static FloatRange Lerp(FloatRange a, FloatRange b, float t) => new(Scalar.Lerp(a.Min, b.Min, t), Scalar.Lerp(a.Max, b.Max, t));

    public readonly float Lerp(float t) => Scalar.Lerp(Min, Max, t);

    public readonly float InverseLerp(float value) => Scalar.InverseLerp(Min, Max, value);

    public readonly bool IsInRange(float value) => value >= Min && value <= Max;

    public readonly float Clamp(float value) => value < Min ? Min : MathF.Min(value, Max);

    public void SetMin(float value) => Min = value;

    public void SetMax(float value) => Max = value;

    // The generated form would print, and so draw, a random value.
    public override readonly string ToString() => $"{Min}..{Max}";
}
