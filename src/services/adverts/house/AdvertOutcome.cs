namespace Rimshot.Services.Adverts.House;

/// <summary>What the house adverts have been told to do.</summary>
public enum AdvertOutcome
{
    /// <summary>They show, and stay until the player closes them.</summary>
    UpToPlayer,

    /// <summary>They close by themselves; a video runs out and pays first.</summary>
    Completes,

    /// <summary>They close by themselves, a video before it has paid.</summary>
    Skipped,

    FailsToShow,
    FailsToLoad,
    NoFill,
}
