using System.Text.Json.Serialization;

namespace Rimshot.Game.Monetization.Analytics.Sessions;

/// <summary>The stored forms of the session summaries.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(EventDistributionInfo))]
internal sealed partial class SessionJson : JsonSerializerContext;
