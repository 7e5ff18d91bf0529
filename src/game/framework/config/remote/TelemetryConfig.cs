using System.Text.Json.Serialization;

namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>Which installs of one platform get the analytics client. An empty list limits nothing.</summary>
public sealed class TelemetryConfig
{
    public bool IsEnabled { get; init; }

    public string[] AffectOnVersions { get; init; } = [];

    public string[] Countries { get; init; } = [];

    /// <summary>For how many days after the first fetch the client is created; 0 or less is no limit.</summary>
    public int ActiveForDays { get; init; }

    [JsonIgnore]
    public bool IsCountryDefinedInConfig => Countries.Length > 0;

    public bool Admits(string version, string countryCode) => IsEnabled
        && (AffectOnVersions.Length == 0 || AffectOnVersions.Contains(version))
        && (!IsCountryDefinedInConfig || (countryCode.Length > 0 && Countries.Contains(countryCode, StringComparer.OrdinalIgnoreCase)));
}
