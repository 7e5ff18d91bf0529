using System.Globalization;

namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>The short form of large, non-negative counts: 999, 1.23K, 12.3K, 123K, 1.00M. Digits are cut, never rounded.</summary>
public static class LongInt
{
    public static IReadOnlyList<string> ShortNumbers { get; } =
        ["", "K", "M", "B", "T", "Q", .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2)), "??"];

    public static string MinifyDouble(double value, bool forceNoFractionPart = false) =>
        MinifyWithDigitsCount(value, 3, forceNoFractionPart);

    public static string MinifyDoubleDollar(double value) => "$" + MinifyDouble(value);

    public static string MinifyWithDigitsCount(double value, int digitsCount, bool forceNoFractionPart = false)
    {
        var digits = Digits(value);
        var leading = digits.Length - GetPower(digitsCount, digits.Length);
        return Shorten(digits, leading, forceNoFractionPart ? 0 : digitsCount - leading);
    }

    /// <summary>Always with three fraction digits: 1.000K, 123.456K.</summary>
    public static string Minify6DigitsDouble(double value, bool forceNoFractionPart = false)
    {
        var digits = Digits(value);
        return Shorten(digits, digits.Length - GetPower(3, digits.Length), forceNoFractionPart ? 0 : 3);
    }

    /// <summary>How many digits the whole part has.</summary>
    public static int GetLength(double value) => Digits(value).Length;

    /// <summary>The power of ten at which the leading group of a number with <paramref name="length"/> digits stands.</summary>
    public static int GetPower(int digitsCount, int length) => length - (length % digitsCount is > 0 and var rest ? rest : digitsCount);

    public static string GetNumberName(int length) => ShortNumbers[Math.Clamp((length - 1) / 3, 0, ShortNumbers.Count - 1)];

    private static string Shorten(string digits, int leading, int fraction) => fraction > 0 && digits.Length > leading
        ? $"{digits.AsSpan(0, leading)}.{digits.AsSpan(leading, fraction)}{GetNumberName(digits.Length)}"
        : digits[..leading] + GetNumberName(digits.Length);

    // Cut from text, because in binary 1150 / 1000 * 100 falls just short of 115.
    private static string Digits(double value)
    {
        var whole = value >= 1 ? Math.Floor(Math.Min(value, double.MaxValue)) : 0;
        var text = whole.ToString(CultureInfo.InvariantCulture);
        return text.Contains('E') ? BigInteger.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture).ToString() : text;
    }
}
