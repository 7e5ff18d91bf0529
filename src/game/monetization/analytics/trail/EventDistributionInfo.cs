using System.Text.Json.Serialization;

namespace TarvGames.Analytics.EventDistribution;

/// <summary>A trail of places, oldest first. Wherever it is too short, it reads "None".</summary>
public readonly record struct EventDistributionInfo(IReadOnlyList<DistributionPlacements> Placements)
{
    [JsonPropertyName("_placements")]
    public IReadOnlyList<DistributionPlacements> Placements { get => field ?? []; init; } = Placements;

    public string GetPlacement(int index) => Placements.ElementAtOrDefault(index).ToString();

    /// <summary>Counts back from the newest place, which is 0.</summary>
    public string GetByLastIndex(int lastIndex) => GetPlacement(Placements.Count - 1 - lastIndex);

    public string ConcatLastPlacements(int count) => Concat(Placements.Count - count, count);

    public string ConcatPlacements(int count) => Concat(0, count);

    private string Concat(int first, int count) => string.Join(',', Enumerable.Range(first, count).Select(GetPlacement));
}
