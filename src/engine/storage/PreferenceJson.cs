using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Rimshot.Engine.Storage;

/// <summary>The preference file's format: one flat object, in which a point or an exponent tells a float from an integer.</summary>
internal sealed class PreferenceJson
{
    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ArrayBufferWriter<byte> _buffer = new();

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Dictionary<string, object> Read(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)?.ToDictionary(entry => entry.Key, entry => ReadValue(entry.Value))
        ?? throw new JsonException("The file holds no object.");

    /// <summary>The bytes are good until the next call.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, object> values)
    {
        _buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(_buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is string text)
                    writer.WriteStringValue(text);
                else
                    writer.WriteRawValue(Literal(value), skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return _buffer.WrittenSpan;
    }

    private static object ReadValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => ReadText(element),
        JsonValueKind.Array => ReadArray([.. element.EnumerateArray().Select(ReadItem)]),
        JsonValueKind.Number => ReadItem(element),
        _ => null,
    } ?? new Unknown(element.GetRawText());

    private static string? ReadText(JsonElement element)
    {
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null; // Half of a surrogate pair is valid JSON, but no text.
        }
    }

    private static object? ReadItem(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when LooksLikeFloat(element.GetRawText()) => float.Parse(element.GetRawText(), CultureInfo.InvariantCulture),
        JsonValueKind.Number when element.TryGetInt32(out var integer) => integer,
        _ => null,
    };

    private static object? ReadArray(object?[] items) => ArrayOf<int>(items) ?? ArrayOf<float>(items) ?? ArrayOf<bool>(items);

    private static Array? ArrayOf<T>(object?[] items) => items.All(item => item is T) ? items.Cast<T>().ToArray() : null;

    private static string Literal(object value) => value switch
    {
        int integer => integer.ToString(CultureInfo.InvariantCulture),
        float number => FloatLiteral(number),
        bool flag => flag ? "true" : "false",
        Array items => $"[{string.Join(", ", items.Cast<object>().Select(Literal))}]",
        _ => ((Unknown)value).Json,
    };

    // JSON has no word for these: an infinity is written as a number too large for a float, and a NaN as 0.
    private static string FloatLiteral(float number)
    {
        if (float.IsInfinity(number))
            return number > 0 ? "1e99" : "-1e99";
        var text = (float.IsNaN(number) ? 0 : number).ToString(CultureInfo.InvariantCulture);
        return LooksLikeFloat(text) ? text : text + ".0";
    }

    private static bool LooksLikeFloat(string number) => number.AsSpan().ContainsAny(".eE");

    /// <summary>A value of a kind that this version does not know. It is written back as it was found.</summary>
    private sealed record Unknown(string Json);
}
