namespace Rimshot.Game.Monetization.Boosts.Offers;

/// <summary>The offers, and the choice of the next, which is seldom the same as the last.</summary>
/// <param name="fixedIndex">For testing: the one offer to make every time.</param>
public sealed class InGameLTOInfoProvider(IEnumerable<InGameLTOInfo> ltoInfoContainer, int fixedIndex = -1) : Component
{
    private const int MostDraws = 10;

    private readonly List<InGameLTOInfo> _ltoInfoContainer =
        [.. ltoInfoContainer.Select(info => info with { DurationInSeconds = GetCurrentABSeconds() })];

    private int _previousIndex = -1;

    public static int GetCurrentABSeconds() => 240;

    public InGameLTOInfo? GetInfo(InGameLTOType type) => _ltoInfoContainer.Find(info => info.Type == type);

    public InGameLTOInfo GetRandom()
    {
        if (fixedIndex != -1)
            return _ltoInfoContainer[fixedIndex];

        var index = _previousIndex;
        for (var draws = 0; draws < MostDraws && index == _previousIndex; draws++)
            index = Rng.Range(0, _ltoInfoContainer.Count);
        _previousIndex = index;
        return _ltoInfoContainer[index];
    }
}
