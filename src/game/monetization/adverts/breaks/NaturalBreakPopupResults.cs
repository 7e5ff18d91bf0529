namespace Rimshot.Game.Monetization.Adverts.Breaks;

/// <summary>How a natural break ended.</summary>
public enum NaturalBreakPopupResults
{
    SkipAd = 0,
    WatchAd = 1,
}
