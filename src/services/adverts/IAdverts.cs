namespace Rimshot.Services.Adverts;

/// <summary>The advert mediation service. Listeners are called on the game's thread after the frame, never inside a request.</summary>
public interface IAdverts
{
    IRewardedVideo RewardedVideo { get; }

    IInterstitial Interstitial { get; }

    IBanner Banner { get; }
}

/// <summary>Why an advert did not load or show.</summary>
public sealed record AdError(int Code, string Description);

/// <summary>The place in the game from which a rewarded video was asked for.</summary>
public sealed record AdPlacement(string Name);

/// <summary>What the service knows about one impression.</summary>
public sealed record AdInfo(string Network, string Format, string? Country = null, double? Revenue = null);
