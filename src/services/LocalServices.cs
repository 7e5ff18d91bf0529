using Rimshot.Services.Adverts.House;
using Rimshot.Services.Analytics;
using Rimshot.Services.Encryption;
using Rimshot.Services.Haptics;
using Rimshot.Services.Http;
using Rimshot.Services.Publisher;
using Rimshot.Services.Settings;

namespace Rimshot.Services;

/// <summary>Stand-ins for every outside service. Unless the settings name an address, nothing leaves the machine.</summary>
public sealed class LocalServices : IDisposable
{
    /// <summary>The country in which the stand-ins place every player.</summary>
    public const string Country = "US";

    private const string DefaultConfiguration = """{"AndroidConfig":{"IsEnabled":true}}""";

    /// <param name="cards">How adverts and the publisher's pages look; without it they run unseen.</param>
    /// <param name="readConfiguration">The local answer to the configuration fetch; null enables the analytics client.</param>
    public LocalServices(GameSettings settings, IHouseCards? cards = null, Func<string?>? readConfiguration = null)
    {
        Settings = settings;
        Adverts = new HouseAdverts(cards);
        Publisher = new LocalPublisher(settings.RemoteSettings, Journal, cards);
        Analytics = new LocalAnalytics(Journal);
        Http = new HttpService(new Dictionary<string, Func<string>>
        {
            [ConfigurationSource.LocalHost] = () => readConfiguration?.Invoke() ?? DefaultConfiguration,
            [GameSettings.LocalGeoIpHost] = () => $$"""{"country":"{{Country}}","name":"United States","ip":"127.0.0.1"}""",
        });
    }

    public GameSettings Settings { get; }

    public Journal Journal { get; } = new();

    public HouseAdverts Adverts { get; }

    public LocalPublisher Publisher { get; }

    public LocalAnalytics Analytics { get; }

    public LoggedHaptics Haptics { get; } = new();

    public HttpService Http { get; }

    public PlainPreferences Encryption { get; } = new();

    public void Dispose() => Http.Dispose();
}
