using Rimshot.Game.Monetization.Geo;

namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>
/// The gate in front of the analytics client. On the first run the remote configuration decides whether this install gets one; every
/// later launch goes by the stored decision.
/// </summary>
/// <param name="telemetryTemplate">Makes the client's object.</param>
public sealed class TelemetryCreator(Func<SceneObject> telemetryTemplate)
    : SerializableBehaviour(new(PreferenceKey.TelemetryConfigKey, nameof(_installDateLong), nameof(_activeForDays)))
{
    public const string TelemetryStateKey = "IsTelemetryEnabled";

    private const float CapSeconds = 5;

    private long _installDateLong;
    private int _activeForDays;
    private TelemetryState _telemetryState = TelemetryState.Undefined;

    /// <summary>The answer to <see cref="RequestForCreation"/>: whether the client was created.</summary>
    public event Action<bool>? CreationFinishedEvent;

    public static bool IsTelemetrySDKCreated => Launch.State<Client>().IsCreated;

    private ConfigurationProvider Provider => field ??= Require<ConfigurationProvider>();

    /// <summary>This build reads the Android part on every system.</summary>
    public static bool IsIOS() => false;

    public TelemetryConfig GetOSSpecificConfig() => IsIOS() ? Provider.URLConfigData.IOSConfig : Provider.URLConfigData.AndroidConfig;

    /// <summary>Answers at once from the stored decision, or within five seconds from the remote file.</summary>
    public void RequestForCreation()
    {
        if (Preferences.Has(PreferenceKey.IsFirstRunKey) || _telemetryState != TelemetryState.Undefined)
        {
            Log.Info($"Telemetry creation request was sent during previous sessions: It is [{_telemetryState}]");
            HandOver(_telemetryState == TelemetryState.Enabled && IsWithinActiveDays());
            return;
        }

        // The cap first, so that an answer that comes at once can stop it.
        StartRoutine(GiveUpAfterCap());
        Provider.LoadConfigurationFromURL(Require<ConfigURLPathGenerator>().GetURL());
    }

    public void DispatchCreationFinishedEvent(bool isCreated) => CreationFinishedEvent?.Invoke(isCreated);

    protected override void OnCreate()
    {
        base.OnCreate();
        _telemetryState = (TelemetryState)Preferences.GetInt(TelemetryStateKey, (int)TelemetryState.Undefined);
        if (_telemetryState != TelemetryState.Undefined)
            return;
        Provider.ConfigurationLoadFailEvent += OnConfigurationLoadFailed;
        Provider.ConfigurationLoadSuccessEvent += OnConfigurationLoadSucceed;
    }

    private bool IsWithinActiveDays()
    {
        if (_activeForDays <= 0)
            return true;
        try
        {
            return (WallClock.UtcNow - DateTime.FromBinary(_installDateLong)).TotalDays <= _activeForDays;
        }
        catch (ArgumentException)
        {
            Log.Error($"The stored install date is impossible: {_installDateLong}");
            return false;
        }
    }

    private IEnumerator<Wait> GiveUpAfterCap()
    {
        yield return Wait.Seconds(CapSeconds);
        Provider.ConfigurationLoadFailEvent -= OnConfigurationLoadFailed;
        Provider.ConfigurationLoadSuccessEvent -= OnConfigurationLoadSucceed;
        DispatchCreationFinishedEvent(false);
    }

    private void OnConfigurationLoadFailed() => Settle(isCreated: false);

    private void OnConfigurationLoadSucceed()
    {
        var config = GetOSSpecificConfig();
        if (_installDateLong == 0)
        {
            (_installDateLong, _activeForDays) = (WallClock.UtcNow.ToBinary(), config.ActiveForDays);
            Save(updateStorage: true);
        }

        if (config is not { IsEnabled: true, IsCountryDefinedInConfig: true })
        {
            Settle(config.Admits(Platform.ApplicationVersion, countryCode: ""));
            return;
        }

        // A lookup that answers after the cap still settles the matter, and may still create the client.
        GeoLocationService.FetchLocationData(hasData =>
        {
            var countryCode = (hasData ? GeoLocationService.GetLocationData(GeoLocationKey.Country) : null) ?? "";
            Log.Info($"Country code: {countryCode}");
            Settle(config.Admits(Platform.ApplicationVersion, countryCode));
        });
    }

    private void Settle(bool isCreated)
    {
        Preferences.SetInt(TelemetryStateKey, (int)(isCreated ? TelemetryState.Enabled : TelemetryState.Disabled));
        Preferences.Flush();
        HandOver(isCreated);
    }

    private void HandOver(bool isCreated)
    {
        if (isCreated)
            CreateTelemetrySdk();
        StopAllRoutines();
        DispatchCreationFinishedEvent(isCreated);
    }

    private void CreateTelemetrySdk()
    {
        if (IsTelemetrySDKCreated)
            return;
        Log.Info("Telemetry SDK is created.");
        Stage.Keep(telemetryTemplate());
        Launch.State<Client>().IsCreated = true;
    }

    private sealed class Client
    {
        public bool IsCreated { get; set; }
    }
}
