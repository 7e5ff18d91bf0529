using Rimshot.Services.Adverts;
using Rimshot.Services.Analytics;
using Rimshot.Services.Encryption;
using Rimshot.Services.Haptics;
using Rimshot.Services.Http;
using Rimshot.Services.Publisher;
using Rimshot.Services.Settings;

namespace Rimshot.Services;

/// <summary>The outside services of the running launch, as the game sees them.</summary>
public static class Platform
{
    public const string ApplicationId = "com.tarvgames.rimshot";

    public static string ApplicationVersion { get; } = typeof(Platform).Assembly.GetName().Version?.ToString(3) ?? "";

    public static GameSettings Settings => StandIns.Settings;

    public static IAdverts Adverts => StandIns.Adverts;

    public static IPublisher Publisher => StandIns.Publisher;

    public static IAnalytics Analytics => StandIns.Analytics;

    public static IAudienceAnalytics AudienceAnalytics => StandIns.Analytics;

    public static IHaptics Haptics => StandIns.Haptics;

    public static IHttp Http => StandIns.Http;

    public static IPreferenceEncryption Encryption => StandIns.Encryption;

    /// <summary>What serves the contracts above. A launch that was given none gets a set that needs no files and draws nothing.</summary>
    public static LocalServices StandIns
    {
        get => Launch.State<Slot>().Services ??= new LocalServices(new GameSettings());
        set => Launch.State<Slot>().Services = value;
    }

    private sealed class Slot : IDisposable
    {
        public LocalServices? Services { get; set; }

        public void Dispose() => Services?.Dispose();
    }
}
