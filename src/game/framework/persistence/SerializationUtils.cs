/*
 * Converts values to culture-independent text and back for StateText, and compares live values
 * with stored ones for IsSynchronized. Writing picks the format by the value's runtime type, while
 * reading picks a parser from Readers by the member's declared type. Readers also decides which
 * types count as supported, so a new type needs an entry there and, unless it is a plain
 * IConvertible, a case in FromObjectToString. Fractional numbers share one number format, whether
 * they stand alone or are components of a vector, colour or rotation.
 */
using System.Globalization;

namespace Rimshot.Game.Framework.Persistence;

/// <summary>Turns a persisted value into text and back. Its output is in players' saves, so every later version must read it.</summary>
public static class SerializationUtils
{
    /// <summary>
    /// Stands for null in the text, and the string reader turns it back into null; an empty string
    /// stays empty.
    /// </summary>
    public const string NullValue = "Nil";
    /// <summary>
    /// Seven decimals without an exponent, so a fraction such as 0.00000001 is stored as zero.
    /// </summary>
    public const string StringFormat = "F7";

    private const string ColorPrefix = "RGBA";
    /// <summary>
    /// Group separators are accepted in lone numbers, so "1,234.5" reads as 1234.5. Components are
    /// split at their commas first and never contain one.
    /// </summary>
    private const NumberStyles FloatStyle = NumberStyles.Float | NumberStyles.AllowThousands;
    private const float SameVectorDistanceSquared = 0.00001f * 0.00001f;
    /// <summary>
    /// For unit rotations the dot product is the cosine of half the angle between them, so this
    /// allows a difference of about 0.16 degrees.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    /// <summary>
    /// Keeps the decimal separator a dot on every device. A culture that writes 0,5 would produce a
    /// comma that ReadComponents takes for the end of a component.
    /// </summary>
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private static readonly IReadOnlyDictionary<Type, Func<string, object?>> Readers = new Dictionary<Type, Func<string, object?>>
    {
        [typeof(string)] = text => text == NullValue ? null : text,
        [typeof(bool)] = text => bool.Parse(text),
        [typeof(char)] = text => char.Parse(text),
        [typeof(byte)] = text => byte.Parse(text, Invariant),
        [typeof(sbyte)] = text => sbyte.Parse(text, Invariant),
        [typeof(short)] = text => short.Parse(text, Invariant),
        [typeof(ushort)] = text => ushort.Parse(text, Invariant),
        [typeof(int)] = text => int.Parse(text, Invariant),
        [typeof(uint)] = text => uint.Parse(text, Invariant),
        [typeof(long)] = text => long.Parse(text, Invariant),
        [typeof(ulong)] = text => ulong.Parse(text, Invariant),
        [typeof(decimal)] = text => ParseDecimalString(text),
        [typeof(double)] = text => ParseDoubleString(text),
        [typeof(float)] = text => ParseFloatString(text),
        [typeof(Vector2)] = text => FromStringToVector2(text),
        [typeof(Vector3)] = text => FromStringToVector3(text),
        [typeof(Vector4)] = text => FromStringToVector4(text),
        [typeof(Color)] = text => FromStringToColor(text),
        [typeof(Quaternion)] = text => FromStringToQuaternion(text),
    };

    public static bool IsTypeSupported(Type type) => Readers.ContainsKey(type);

    /// <summary>
    /// The support check on plain values matters because enums and DateTime are IConvertible too,
    /// yet have no reader; they are refused on saving instead of leaving text that cannot be
    /// loaded.
    /// </summary>
    public static string FromObjectToString(object? value) => value switch
    {
        null => NullValue,
        decimal or double or float => FromFormattableToString((IFormattable)value),
        Vector2 vector => FromVector2ToString(vector),
        Vector3 vector => FromVector3ToString(vector),
        Vector4 vector => FromVector4ToString(vector),
        Color color => FromColorToString(color),
        Quaternion rotation => FromQuaternionToString(rotation),
        IConvertible plain when IsTypeSupported(value.GetType()) => plain.ToString(Invariant),
        _ => throw NotSupported(value.GetType()),
    };

    /// <summary>A fractional number that does not parse reads as 0; any other bad text is a format or overflow error.</summary>
    public static object? FromStringToObject(Type type, string text) =>
        Readers.TryGetValue(type, out var read) ? read(text) : throw NotSupported(type);

    /// <summary>Plain values compare exactly; vectors, colours and rotations nearly, and after the rounding that saving does.</summary>
    public static bool CompareValueWithSerializedValue(Type type, object? value, object? serializedValue)
    {
        if (!IsTypeSupported(type))
            throw NotSupported(type);
        // Null and plain values have no four-component form, so they end up in Equals.
        if (AsFourComponents(value) is not { } live || AsFourComponents(serializedValue) is not { } stored)
            return Equals(value, serializedValue);

        // Passing the live value through text gives it the same loss as the stored one. A
        // component of 12345678 is stored as 12345680, and without this step the gap of 2 would
        // count as a change.
        var rounded = FromStringToVector4(FromVector4ToString(live));
        return value is Quaternion
            ? Vector4.Dot(rounded, stored) > SameRotationDot
            : Vector4.DistanceSquared(rounded, stored) < SameVectorDistanceSquared;
    }

    /// <summary>A number with seven decimals; a float cut down to 7 significant digits first, and a double to 15.</summary>
    public static string FromFormattableToString(IFormattable number) => number switch
    {
        float single when float.IsFinite(single) => LayOut(single.ToString("E6", Invariant)),
        double wide when double.IsFinite(wide) => LayOut(wide.ToString("E14", Invariant)),
        _ => number.ToString(StringFormat, Invariant),
    };

    public static string FromVector2ToString(Vector2 vector) => WriteComponents(vector.X, vector.Y);

    public static string FromVector3ToString(Vector3 vector) => WriteComponents(vector.X, vector.Y, vector.Z);

    public static string FromVector4ToString(Vector4 vector) => WriteComponents(vector.X, vector.Y, vector.Z, vector.W);

    public static string FromColorToString(Color color) => ColorPrefix + FromVector4ToString(color.ToVector());

    public static string FromQuaternionToString(Quaternion rotation) => FromVector4ToString(rotation.AsVector4());

    public static Vector2 FromStringToVector2(string text) => new(ReadComponents(text, count: 2));

    public static Vector3 FromStringToVector3(string text) => new(ReadComponents(text, count: 3));

    public static Vector4 FromStringToVector4(string text) => new(ReadComponents(text, count: 4));

    public static Color FromStringToColor(string text) => Color.FromVector(new Vector4(ReadComponents(text, count: 4, ColorPrefix.Length)));

    public static Quaternion FromStringToQuaternion(string text) => FromStringToVector4(text).AsQuaternion();

    public static float ParseFloatString(string text) => float.TryParse(text, FloatStyle, Invariant, out var value) ? value : 0;

    public static double ParseDoubleString(string text) => double.TryParse(text, FloatStyle, Invariant, out var value) ? value : 0;

    public static decimal ParseDecimalString(string text) =>
        decimal.TryParse(text, NumberStyles.Number, Invariant, out var value) ? value : 0;

    // Through decimal, because formatting the binary number again would bring back the digits that were just rounded away.
    private static string LayOut(string scientific)
    {
        // Turns the shortened digits into plain notation: 16777216f arrives as 1.677722E+007 and
        // leaves as 16777220.0000000.
        if (decimal.TryParse(scientific, NumberStyles.Float, Invariant, out var exact))
            return exact.ToString(StringFormat, Invariant);
        // Reached by finite numbers beyond decimal's range of about 7.9E28. At that size the
        // exponent outweighs the few digits after the point, so the value is whole and BigInteger
        // can hold it.
        return BigInteger.Parse(scientific, NumberStyles.Float, Invariant).ToString(StringFormat, Invariant);
    }

    private static string WriteComponents(params float[] components) =>
        $"({string.Join(", ", components.Select(component => FromFormattableToString(component)))})";

    /// <summary>
    /// Drops the prefix and one character at each end without checking what they are, then splits
    /// at commas; the space after a comma is allowed by FloatStyle. A piece that is no number
    /// becomes 0, whereas too few pieces raise a FormatException, which StateText treats as a
    /// damaged entry. Surplus pieces are accepted and stay in the array.
    /// </summary>
    private static float[] ReadComponents(string text, int count, int prefixLength = 0)
    {
        // Text too short for the prefix and two brackets yields no pieces, so it meets the
        // FormatException below and not a range error from the slice.
        var pieces = text.Length >= prefixLength + 2 ? text[(prefixLength + 1)..^1].Split(',') : [];
        return pieces.Length >= count
            ? Array.ConvertAll(pieces, ParseFloatString)
            : throw new FormatException($"'{text}' does not hold {count} components.");
    }

    private static Vector4? AsFourComponents(object? value) => value switch
    {
        Vector2 vector => vector.AsVector4(),
        Vector3 vector => vector.AsVector4(),
        Vector4 vector => vector,
        Color color => color.ToVector(),
        Quaternion rotation => rotation.AsVector4(),
        _ => null,
    };

    private static NotSupportedException NotSupported(Type type) => new($"Type '{type.FullName}' is not supported.");
}
