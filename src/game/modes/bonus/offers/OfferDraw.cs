namespace Rimshot.Game.Modes.Bonus.Offers;

/// <summary>Which games the card offer deals.</summary>
public static class OfferDraw
{
    /// <summary>
    /// Indexes into a list of offers, other than the <paramref name="previous"/> ones as far as the list is long enough, and different
    /// from each other as far as it is.
    /// </summary>
    public static List<int> Draw(int slotCount, int offerCount, IReadOnlyList<int> previous)
    {
        var offers = Enumerable.Range(0, offerCount).ToList();
        offers.Shuffle();
        var freshFirst = offers.OrderBy(previous.Contains).ToList();
        return [.. Enumerable.Range(0, slotCount).Select(slot => freshFirst[slot % offerCount])];
    }
}
