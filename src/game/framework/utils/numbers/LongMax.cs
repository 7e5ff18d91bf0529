namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>The largest of some numbers; of none, the least that their type holds.</summary>
public static class LongMax
{
    public static long Max(params long[] numbers) => numbers.Aggregate(long.MinValue, Math.Max);

    public static double Max(params double[] numbers) => numbers.Aggregate(double.MinValue, Math.Max);
}
