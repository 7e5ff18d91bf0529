using System.Text.Json.Serialization;
using Rimshot.Game.Monetization.Analytics.Figures;

namespace Rimshot.Game.Monetization.Analytics.Sessions;

/// <summary>The stored forms of the session summaries.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(EventDistributionInfo))]
[JsonSerializable(typeof(SessionData))]
[JsonSerializable(typeof(SessionExitData))]
internal sealed partial class SessionJson : JsonSerializerContext;
