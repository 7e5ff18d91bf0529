/*
 * Keeps the current configuration and announces each attempt to load one. A fetched text comes
 * from ConfigRetriever by event, a local one from LoadConfigFromLocalJson, and both go through
 * ParseJsonToConfigData. The subscriptions are made in OnCreate, so that has to run before a fetch
 * can have any effect here.
 */
using System.Text.Json;

namespace Rimshot.Game.Framework.Config.Remote;

/// <summary>Fetches the remote configuration file, parses it and keeps it.</summary>
public sealed class ConfigurationProvider(string url = "") : Singleton<ConfigurationProvider>
{
    private readonly ConfigRetriever _configRetriever = new();
    private string _url = url;

    public event Action? ConfigurationLoadSuccessEvent;

    public event Action? ConfigurationLoadFailEvent;

    /// <summary>The last file that could be parsed; all defaults before there is one.</summary>
    public ConfigData URLConfigData { get; private set; } = new();

    public string URLConfigDataJson { get; private set; } = "";

    /// <summary>A designer's test configuration.</summary>
    public ConfigData LocalConfigData { get; set; } = new();

    /// <summary>
    /// Not kept in step with LocalConfigData; JsonFromLocalConfigData has to be called to refresh
    /// it after a change.
    /// </summary>
    public string LocalConfigDataJson { get; set; } = "";

    public void LoadConfigurationFromURL(string address)
    {
        _url = address;
        _configRetriever.RetrieveConfig(this, address);
    }

    public void ParseJsonToConfigData(string json)
    {
        // A text that cannot be parsed leaves the previous data and its JSON in place.
        if (TryParse(json) is not { } data)
        {
            DispatchConfigLoadFail();
            return;
        }

        (URLConfigData, URLConfigDataJson) = (data, json);
        // Raised after both properties are set, so that handlers can read the new URLConfigData.
        ConfigurationLoadSuccessEvent?.Invoke();
    }

    public void LoadConfigFromInspectorURL() => LoadConfigurationFromURL(_url);

    /// <summary>
    /// Replaces URLConfigData too, so readers of the remote configuration see the local one.
    /// </summary>
    public void LoadConfigFromLocalJson() => ParseJsonToConfigData(LocalConfigDataJson);

    public void JsonFromLocalConfigData()
    {
        try
        {
            LocalConfigDataJson = JsonSerializer.Serialize(LocalConfigData);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            Log.Error($"Error: {exception.Message}");
        }
    }

    public void DispatchConfigLoadFail() => ConfigurationLoadFailEvent?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Keep(SceneObject);
        _configRetriever.ConfigRetrievedSuccessEvent += ParseJsonToConfigData;
        _configRetriever.ConfigRetrieveFailEvent += DispatchConfigLoadFail;
    }

    /// <summary>
    /// Gives null for a blank text, without logging, and for malformed JSON, after logging it;
    /// other exceptions pass to the caller.
    /// </summary>
    private static ConfigData? TryParse(string json)
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : ConfigData.Parse(json);
        }
        catch (JsonException exception)
        {
            Log.Error($"Invalid Json Config. Error:{exception.Message} Json:{json}");
            return null;
        }
    }
}
