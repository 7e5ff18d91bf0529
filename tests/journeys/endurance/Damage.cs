using System.Text.Json;
using System.Text.RegularExpressions;

namespace Rimshot.Tests.Journeys.Endurance;

/// <summary>One way to spoil a stored value, which it takes and returns as JSON.</summary>
internal sealed partial record Damage(string Name, Func<string, string> Spoil)
{
    private static readonly Dictionary<string, string> Opposites =
        new() { ["True"] = "False", ["False"] = "True", ["true"] = "false", ["false"] = "true" };

    public static IReadOnlyList<Damage> All { get; } =
    [
        new("garbage", _ => """ "!;;_!{\u0000<color=💥,:;!" """),
        new("garbled values", json => Value().Replace(json, "?")),
        new("cut short", json => json[0] switch { '"' => FirstHalf(json), '[' => "[]", _ => json }),
        new("wrong type", json => json[0] == '"' ? "7" : """[1.5, {"a": null}]"""),
        new("flags flipped", json => Flag().Replace(json, flag => Opposites[flag.Value])),
        Numbers("2147483647", "3e38"),
        Numbers("-2147483648", "-3e38"),
        Numbers("-1", "-1.0"),
        Numbers("999", "1e99"),

        // The last moment that a date can hold, and a number that none can.
        Numbers("3155378975999999999", "NaN"),
        Numbers("9223372036854775807", "-1e99"),
    ];

    public override string ToString() => Name;

    private static string FirstHalf(string json)
    {
        var text = JsonElement.Parse(json).ToString();
        return JsonSerializer.Serialize(text[..(text.Length / 2)]);
    }

    /// <summary>Replaces every number, also those within a text or an array.</summary>
    private static Damage Numbers(string whole, string fraction) => new($"{whole} or {fraction}", json => Number().Replace(json, number =>
        !number.Value.Contains('.') ? whole : fraction == "NaN" && json[0] != '"' ? "0.0" : fraction));

    [GeneratedRegex(@"(?<![\w.])-?\d+(\.\d+)?(E[+-]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex("[Tt]rue|[Ff]alse")]
    private static partial Regex Flag();

    [GeneratedRegex("(?<=!)[^;]*(?=;)")]
    private static partial Regex Value();
}
