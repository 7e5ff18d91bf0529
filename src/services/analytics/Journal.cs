using System.Text.Json.Nodes;

namespace Rimshot.Services.Analytics;

/// <summary>One call to an analytics or publisher stand-in: a line of <c>analytics.jsonl</c>.</summary>
public sealed record JournalEntry(string Service, string Event, JsonObject Parameters)
{
    public static JournalEntry Parse(string line) =>
        JsonNode.Parse(line) is JsonObject entry && entry["parameters"] is JsonObject parameters
            ? new JournalEntry($"{entry["service"]}", $"{entry["event"]}", parameters)
            : throw new FormatException($"Not a journal entry: {line}");

    public string ToJson() =>
        new JsonObject { ["service"] = Service, ["event"] = Event, ["parameters"] = Parameters.DeepClone() }.ToJsonString();
}

/// <summary>Where the stand-ins note the calls that a real service would send away.</summary>
public sealed class Journal
{
    public event Action<JournalEntry>? Recorded;

    internal void Record(string service, string name, params ReadOnlySpan<(string Name, AnalyticsValue Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value.ToJson();
        Recorded?.Invoke(new JournalEntry(service, name, values));
    }
}
