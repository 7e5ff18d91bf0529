using System.Text.Json;
using Rimshot.Services.Http;

namespace Rimshot.Game.Monetization.Geo;

/// <summary>Asks a geo-IP service where the device is, and keeps the answer for the rest of the launch.</summary>
public static class GeoLocationService
{
    /// <summary>The last reply as it came.</summary>
    public static string? Json => Held.Json;

    private static Reply Held => Launch.State<Reply>();

    public static bool IsInitialized() => Held.LocationData is not null;

    public static string GetKeyString(GeoLocationKey key) => key.ToString().ToLowerInvariant();

    public static bool HasValue(GeoLocationKey key) => Held.LocationData?.ContainsKey(GetKeyString(key)) ?? false;

    /// <summary>Calls back with whether location data is held. There is no time-out: the caller bounds its own wait.</summary>
    public static void FetchLocationData(Action<bool>? callback = null)
    {
        if (IsInitialized())
        {
            callback?.Invoke(true);
            return;
        }

        Platform.Http.Get(Platform.Settings.GeoIpUrl, reply =>
        {
            Take(reply);
            callback?.Invoke(IsInitialized());
        });
    }

    public static string? GetLocationData(GeoLocationKey key)
    {
        string? value = null;
        if (Held.LocationData is not { } data)
            Log.Warning("Location data not available yet. Call FetchLocationData() first.");
        else if (!data.TryGetValue(GetKeyString(key), out value))
            Log.Warning($"Key not found in location data: {key}");
        return value;
    }

    private static void Take(HttpReply reply)
    {
        if (reply.Error is { } error)
        {
            Log.Warning(error);
            return;
        }

        Held.Json = reply.Body;
        try
        {
            Held.LocationData = JsonSerializer.Deserialize<Dictionary<string, string?>>(reply.Body)
                ?? throw new JsonException("The reply holds no object.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"Error parsing JSON: {exception.Message}");
        }
    }

    private sealed class Reply
    {
        public string? Json { get; set; }

        public Dictionary<string, string?>? LocationData { get; set; }
    }
}
