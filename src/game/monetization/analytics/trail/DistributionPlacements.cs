namespace TarvGames.Analytics.EventDistribution;

/// <summary>The places that a player passes through. They are reported by name and stored by number: change neither.</summary>
public enum DistributionPlacements
{
    /// <summary>A mode that has no place of its own, or a gap in a short trail.</summary>
    None = 0,
    Menu = 1,

    // A classic level started, won, lost.
    LvlSrt = 2,
    LvlCpl = 3,
    LvlFl = 4,

    // The shop and the missions.
    SknShp = 5,
    Mssn = 7,

    // A bonus game started, won.
    BnsSrt = 8,
    BnsCpl = 9,

    // A tournament stage started, won, lost.
    TrnSrt = 10,
    TrnCpl = 11,
    TrnFl = 12,

    // A rewarded video, an interstitial, a boost offer, offline earnings, the natural break.
    Rv = 13,
    Fs = 14,
    LTO = 15,
    OfErn = 16,
    NtrBrk = 17,

    // The ticket tutorial, and tickets spent in place of a video.
    TktTtr = 18,
    TktUsg = 19,

    /// <summary>The merge board.</summary>
    MrgMta = 20,
}
