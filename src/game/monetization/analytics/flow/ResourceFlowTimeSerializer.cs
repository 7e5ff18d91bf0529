using System.Globalization;
using TarvGames.Analytics;
using TarvGames.DataProviders;

namespace Rimshot.Game.Monetization.Analytics.Flow;

/// <summary>Remembers when each flow of one currency last happened, in a text such as "LevelUp_Add:120;Shop_Remove:300;".</summary>
public sealed class ResourceFlowTimeSerializer
{
    public const string AddPart = "Add";
    public const string RemovePart = "Remove";
    public const string PlacementSeparator = "_";
    public const char KeyValueSeparator = ':';
    public const char DifferentVariableSeparator = ';';

    private readonly OrderedDictionary<string, int> _placementWithTime = [];
    private readonly ResourceType _resourceType;
    private readonly IInGameTimeProvider _inGameTimeProvider;

    public ResourceFlowTimeSerializer(ResourceType resourceType, IInGameTimeProvider inGameTimeProvider)
    {
        (_resourceType, _inGameTimeProvider) = (resourceType, inGameTimeProvider);
        foreach (var entry in Preferences.GetText(GetKey()).Split(DifferentVariableSeparator))
        {
            if (entry.Split(KeyValueSeparator) is [var key, var text] && int.TryParse(text, CultureInfo.InvariantCulture, out var seconds))
                _placementWithTime[key] = seconds;
        }
    }

    public static string GetPlacementName(string placement, string flowDirection) => placement + PlacementSeparator + flowDirection;

    /// <summary>The preference key.</summary>
    public string GetKey() => $"ResourceFlow_{_resourceType}";

    public int GetTime() => _inGameTimeProvider.TotalInGameTime;

    /// <summary>When that flow last happened; now, if it never has.</summary>
    public int GetResourceFlowTime(string placement, string flowDirection) =>
        _placementWithTime.GetValueOrDefault(GetPlacementName(placement, flowDirection), GetTime());

    public int GetResourceFlowTime(string placement, bool isSpend) => GetResourceFlowTime(placement, isSpend ? RemovePart : AddPart);

    /// <summary>At least 0: the clock is only saved at a session's end, so a killed game comes back with it behind the flows.</summary>
    public int GetDeltaTimeSinceLastFlow(string placement, string flowDirection) =>
        Math.Max(GetTime() - GetResourceFlowTime(placement, flowDirection), 0);

    public void AddTimeToDictionary(string key) => _placementWithTime[key] = GetTime();

    public void OnResourceAdd(string placement) => OnResourceChange(placement, AddPart);

    public void OnResourceRemove(string placement) => OnResourceChange(placement, RemovePart);

    public void OnResourceChange(string placement, string flowDirection) => AddTimeToDictionary(GetPlacementName(placement, flowDirection));

    /// <summary>Leaves flushing the store to the caller.</summary>
    public void Save() => Preferences.SetText(GetKey(), string.Concat(_placementWithTime.Select(entry =>
        FormattableString.Invariant($"{entry.Key}{KeyValueSeparator}{entry.Value}{DifferentVariableSeparator}"))));
}
