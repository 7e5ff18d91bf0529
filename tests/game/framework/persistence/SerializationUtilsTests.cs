/*
 * Checks the conversion between single values and their stored text: writing, reading, comparing a
 * live value with a stored one, and the exceptions for what cannot be converted. The theories take
 * their rows from the three static tables, and value.GetType() tells the converter which type to
 * read, so the type of each literal in a row matters.
 */
using System.Globalization;

namespace Rimshot.Tests.Game.Framework.Persistence;

public sealed class SerializationUtilsTests
{
    /// <summary>
    /// A float is first cut to 7 significant digits and a double to 15, then padded to 7 decimals:
    /// 12345.678f becomes 12345.68 and is written as 12345.6800000. A negative value that rounds to
    /// zero loses its sign.
    /// </summary>
    public static TheoryData<object, string> Written => new()
    {
        { "", "" },
        { true, "True" },
        { 'x', "x" },
        { long.MinValue, "-9223372036854775808" },
        { 0.65f, "0.6500000" },
        { 12345.678f, "12345.6800000" },
        { -1e-30f, "0.0000000" },
        { -1.5e30f, "-1500000000000000000000000000000.0000000" },
        { float.PositiveInfinity, "Infinity" },
        { 1.0 / 3, "0.3333333" },
        { 1234567890123.456789, "1234567890123.4600000" },
        { 2.65m, "2.6500000" },
        { new Vector2(1.2f, -0.5f), "(1.2000000, -0.5000000)" },
        { new Vector3(1, 0.2f, 0.5f), "(1.0000000, 0.2000000, 0.5000000)" },
        { Quaternion.Identity, "(0.0000000, 0.0000000, 0.0000000, 1.0000000)" },
        { new Color(1, 0.5f, 1, 2.5f), "RGBA(1.0000000, 0.5000000, 1.0000000, 2.5000000)" },
    };

    /// <summary>
    /// In a single number a comma groups thousands, a sign may trail and text without a number
    /// gives 0. In a vector each comma separates, so (1,5, 2,5) yields 1, 5, 2, 5, of which the
    /// first two are used; too few numbers throw instead.
    /// </summary>
    public static TheoryData<string, object> Read => new()
    {
        { " true ", true },
        { " +7 ", (byte)7 },
        { "-1.5e3", -1500f },
        { " 1,500.25 ", 1500.25f },
        { "abc", 0f },
        { "5-", -5m },
        { "(1,5, 2,5)", new Vector2(1, 5) },
    };

    /// <summary>
    /// Rows hold the live value, the stored one and the verdict. A lone float must match exactly,
    /// while vectors may differ a little: 0.002 passes at 12345. An alpha 0.001 off is already a
    /// difference, and a negated quaternion is unequal although it is the same rotation.
    /// </summary>
    public static TheoryData<object, object, bool> Compared => new()
    {
        { 1f / 3, 0.3333333f, false },
        { new Vector3(12345.678f), new Vector3(12345.68f), true },
        { Color.White, Color.White.WithAlpha(0.999f), false },
        { Quaternion.Identity, -Quaternion.Identity, false },
        { Quaternion.Identity, new Quaternion(0.0001f, 0, 0, 1), true },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void A_value_has_one_text_in_every_culture_and_reads_back_from_it(object value, string text)
    {
        // With a decimal comma and a different minus sign, any formatting or parsing that used the
        // current culture would show up in the text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        Assert.Equal(text, SerializationUtils.FromObjectToString(value));
        // Texts are compared, not values, because writing rounds: 1.0 / 3 comes back as 0.3333333,
        // which gives the same text again.
        Assert.Equal(text, SerializationUtils.FromObjectToString(SerializationUtils.FromStringToObject(value.GetType(), text)));
    }

    [Theory]
    [MemberData(nameof(Read))]
    public void Reading_is_lenient(string text, object value) =>
        Assert.Equal(value, SerializationUtils.FromStringToObject(value.GetType(), text));

    [Theory]
    [MemberData(nameof(Compared))]
    public void Only_compound_values_compare_nearly(object live, object stored, bool areEqual) =>
        Assert.Equal(areEqual, SerializationUtils.CompareValueWithSerializedValue(live.GetType(), live, stored));

    [Fact]
    public void Bad_texts_and_unknown_types_throw()
    {
        Assert.Throws<OverflowException>(() => SerializationUtils.FromStringToObject(typeof(byte), "256"));
        Assert.Throws<FormatException>(() => SerializationUtils.FromStringToObject(typeof(Vector3), "(1, 2)"));
        Assert.Throws<FormatException>(() => SerializationUtils.FromStringToObject(typeof(Color), "RGB"));
        var error = Assert.Throws<NotSupportedException>(() => SerializationUtils.FromObjectToString(DayOfWeek.Monday));
        Assert.Equal("Type 'System.DayOfWeek' is not supported.", error.Message);
    }
}
