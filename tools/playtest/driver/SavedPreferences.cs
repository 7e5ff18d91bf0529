using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Rimshot.Playtesting.Driver;

/// <summary>Reads and writes the preferences file from outside the game, so that journeys also check its format.</summary>
internal static class SavedPreferences
{
    public static string ToJson(Dictionary<string, object> values) =>
        $"{{{string.Join(',', values.Select(each => $"{Write(each.Key)}:{Write(each.Value)}"))}}}";

    /// <summary>Values come as <c>int</c>, <c>float</c>, <c>string</c>, <c>bool</c> or an <c>object[]</c> of those.</summary>
    public static Dictionary<string, object> Parse(string json) =>
        JsonElement.Parse(json).EnumerateObject().ToDictionary(member => member.Name, member => Read(member.Value));

    private static string Write(object value) => value switch
    {
        float or double => ((IFormattable)value).ToString("E9", CultureInfo.InvariantCulture),
        IList items => $"[{string.Join(',', items.Cast<object>().Select(Write))}]",
        _ => JsonSerializer.Serialize(value),
    };

    private static object Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt32(out var integer) ? integer : (object)value.GetSingle(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Array => value.EnumerateArray().Select(Read).ToArray(),
        _ => value.ToString(),
    };
}
