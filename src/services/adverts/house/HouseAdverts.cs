namespace Rimshot.Services.Adverts.House;

/// <summary>Stands in for the advert service with the game's own cards, of which one at a time fills the screen.</summary>
public sealed class HouseAdverts : IAdverts
{
    /// <summary>How long an advert that dismisses itself early stays up.</summary>
    internal const float GlanceSeconds = 0.5f;

    internal static readonly AdError ShowError = new(3, "The advert could not be shown");

    private static readonly AdError NoFillError = new(1, "There is no advert to show");
    private static readonly AdError BrokenLoadError = new(2, "The advert could not be loaded");

    public HouseAdverts(IHouseCards? cards)
    {
        Cards = cards;
        RewardedVideo = new HouseVideo(this);
        Interstitial = new HouseInterstitial(this);
        Banner = new HouseBanner(this);
    }

    public HouseVideo RewardedVideo { get; }

    public HouseInterstitial Interstitial { get; }

    public HouseBanner Banner { get; }

    /// <summary>Also governs an advert that is already open.</summary>
    public AdvertOutcome Outcome
    {
        get;
        set
        {
            field = value;
            RewardedVideo.AnnounceAvailability();
        }
    }

    /// <summary>True from the request for a full-screen advert until its close or failure.</summary>
    public bool IsShowing { get; internal set; }

    IRewardedVideo IAdverts.RewardedVideo => RewardedVideo;

    IInterstitial IAdverts.Interstitial => Interstitial;

    IBanner IAdverts.Banner => Banner;

    internal IHouseCards? Cards { get; }

    /// <summary>Why a load would fail now; null when it would succeed.</summary>
    internal AdError? LoadError => Outcome switch
    {
        AdvertOutcome.NoFill => NoFillError,
        AdvertOutcome.FailsToLoad => BrokenLoadError,
        _ => null,
    };

    internal bool CanShow => !IsShowing && LoadError is null;

    /// <summary>Makes each call in turn, whether or not the one before it throws.</summary>
    internal static void Tell(params ReadOnlySpan<Action> calls)
    {
        foreach (var call in calls)
            Launch.Current.Guard(call);
    }

    /// <summary>Puts a card on the screen, where it outlives every scene.</summary>
    internal static SceneObject Present(SceneObject? card)
    {
        card ??= new SceneObject("Advert");
        Stage.Keep(card);
        return card;
    }
}
