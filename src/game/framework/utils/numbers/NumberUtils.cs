using System.Globalization;

namespace TarvGames.Tools.Extensions;

/// <summary>Conversions of doubles, in the device's culture.</summary>
public static class NumberUtils
{
    public static double Clamp(double value, double min, double max) => value < min ? min : Math.Min(value, max);

    /// <summary>Turns an infinity of either sign into the largest finite number.</summary>
    public static double Capture(double number) => IsInfinity(number) ? double.MaxValue : number;

    public static bool IsInfinity(double number) => double.IsInfinity(number);

    public static string DToStr(double number) => number.ToString("G17", CultureInfo.CurrentCulture);

    public static double StrToD(string? numberStr) =>
        string.IsNullOrEmpty(numberStr) ? 0 : double.Parse(numberStr, CultureInfo.CurrentCulture);

    public static string DToStrMinified(double number) =>
        number >= 1_000_000 ? LongInt.MinifyDouble(number) : number.ToString("N0", CultureInfo.CurrentCulture);

    /// <summary>Carries a value from one range to another, without holding it inside.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;
}
