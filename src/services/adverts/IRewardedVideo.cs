namespace Rimshot.Services.Adverts;

/// <summary>A video that the player watches for a reward. The service loads them by itself.</summary>
public interface IRewardedVideo
{
    IRewardedVideoListener? Listener { get; set; }

    bool IsAvailable { get; }

    void Show(string? placementName = null);
}

public interface IRewardedVideoListener
{
    void OnAvailabilityChanged(bool isAvailable);

    void OnOpened();

    void OnOpened(AdInfo? info);

    void OnStarted();

    void OnClicked(AdPlacement placement);

    void OnEnded();

    void OnRewarded(AdPlacement placement);

    void OnRewarded(AdPlacement placement, AdInfo? info);

    void OnClosed();

    void OnShowFailed(AdError error);
}
