using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>The remote configuration file.</summary>
public sealed class ConfigData
{
    public TelemetryConfig IOSConfig { get; init; } = new();

    public TelemetryConfig AndroidConfig { get; init; } = new();

    /// <summary>A member that is missing or null takes its default.</summary>
    /// <exception cref="JsonException">The text is not such a file.</exception>
    public static ConfigData Parse(string json)
    {
        var root = JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
        DropNulls(root);
        return root.Deserialize<ConfigData>() ?? new ConfigData();
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is not JsonObject members)
            return;
        foreach (var (name, value) in members.ToArray())
        {
            if (value is null)
                members.Remove(name);
            DropNulls(value);
        }
    }
}
