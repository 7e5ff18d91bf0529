namespace Rimshot.Engine.Maths;

/// <summary>The running launch's seeded random source.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    private static Random Source => Launch.Current.Random;

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// A whole number from <paramref name="min"/> to just below <paramref name="end"/>; <paramref name="min"/> if there is none.
    /// </summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    /// <summary>Like <see cref="Range(int, int)"/>, but never <paramref name="excluded"/> unless it is the only choice.</summary>
    public static int RangeExcept(int min, int end, int excluded)
    {
        if (excluded < min || excluded >= end || end - min == 1)
            return Range(min, end);
        var draw = Range(min, end - 1);
        return draw < excluded ? draw : draw + 1;
    }
}
