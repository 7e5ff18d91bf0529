using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Rimshot.Services.Encryption;

namespace Rimshot.Services.Settings;

/// <summary>The contents of <c>settings.json</c>. Every member is optional.</summary>
public sealed record GameSettings
{
    /// <summary>A name that can never resolve, under which the geo-IP lookup is answered locally.</summary>
    public const string LocalGeoIpHost = "geo.invalid";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>Places the QA tools in the scenes.</summary>
    public bool Qa { get; init; }

    public Reachability Reachability { get; init; }

    /// <summary>What the publisher's stand-in answers when asked for a remote setting.</summary>
    public Dictionary<string, int> RemoteSettings { get; init; } = [];

    public ConfigurationSource Configuration { get; init; } = new();

    public string GeoIpUrl
    {
        get;
        init => field = value.Length > 0 ? value : field;
    } = $"https://{LocalGeoIpHost}/country";

    /// <summary>32 bytes, as UTF-8 text.</summary>
    public string PreferenceKey { get; init; } = "rimshot-keeps-preferences-plain!";

    /// <exception cref="JsonException">The text is not a settings object. The message quotes none of it.</exception>
    public static GameSettings Parse(string json)
    {
        GameSettings settings;
        try
        {
            settings = JsonSerializer.Deserialize<GameSettings>(json, Format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // The reader's own message may quote the token.
            throw new JsonException($"bad JSON or a wrong kind of value on line {error.LineNumber + 1 ?? 1}");
        }

        return Encoding.UTF8.GetByteCount(settings.PreferenceKey) == IPreferenceEncryption.KeyLength
            ? settings
            : throw new JsonException($"preferenceKey must be {IPreferenceEncryption.KeyLength} bytes long");
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    // A record would print its secrets.
    public override string ToString() => nameof(GameSettings);
}
