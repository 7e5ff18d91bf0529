/*
 * Carries a rewarded video from request to result. ShowRewardedVideo checks availability, stores
 * the caller's callback and placement, and asks the service to show; the service then reports back
 * through the IRewardedVideoListener methods. OnRewarded marks the reward, while OnClosed or
 * OnShowFailed ends the video through EndVideo, which answers the callback. The three private
 * fields describe one video at a time, and an accepted request overwrites them.
 */
using Rimshot.Services.Adverts;

namespace Rimshot.Game.Framework.Ads;

// Rewarded videos. The events that carry a text carry the video's placement.
public sealed partial class AdsManager : IRewardedVideoListener
{
    private string _rvPlacement = "";
    private Action<bool>? _rvFinishEvent;
    private bool _hasBeenRewarded;

    public event Action<string>? BeforeRVShownEvent;

    public event Action<string>? RVShownEvent;

    public event Action<string, AdInfo?>? RVOpenedWithInfoEvent;

    public event Action<AdPlacement>? RVRewardedEvent;

    public event Action<string, AdInfo?>? RVRewardedWithInfoEvent;

    /// <summary>Raised after the video's result callback.</summary>
    public event Action<string>? RVClosedEvent;

    public event Action<bool>? RVAvailabilityChangedEvent;

    public bool IsRVAvailable => Adverts.RewardedVideo.IsAvailable;

    /// <param name="callback">Runs exactly once, with whether the reward was earned.</param>
    public void ShowRewardedVideo(string placementName, Action<bool>? callback)
    {
        // A refusal answers the callback at once and leaves the timer, the other events and the
        // stored state alone.
        if (!IsRVAvailable)
        {
            Log.Info("ShowRewardedVideo is called but RV is not available");
            callback?.Invoke(false);
            return;
        }

        PauseMidLevelInterstitial();
        BeforeRVShownEvent?.Invoke(placementName);
        (_hasBeenRewarded, _rvFinishEvent, _rvPlacement) = (false, callback, placementName);
        // An empty placement reaches the service as null, but the events still carry the empty
        // text.
        Adverts.RewardedVideo.Show(placementName.Length > 0 ? placementName : null);
    }

    /// <summary>For developers: tells every listener that no video is available.</summary>
    public void BroadcastChangeRVState() => RVAvailabilityChangedEvent?.Invoke(false);

    void IRewardedVideoListener.OnAvailabilityChanged(bool isAvailable)
    {
        Log.Info($"RewardedVideoAvailabilityChangedEvent {isAvailable}");
        RVAvailabilityChangedEvent?.Invoke(isAvailable);
    }

    void IRewardedVideoListener.OnOpened()
    {
        Log.Info("RewardedVideoAdOpenedEvent");
        RVShownEvent?.Invoke(_rvPlacement);
    }

    void IRewardedVideoListener.OnOpened(AdInfo? info) => RVOpenedWithInfoEvent?.Invoke(_rvPlacement, info);

    void IRewardedVideoListener.OnStarted() => Log.Info("RewardedVideoAdStartedEvent");

    void IRewardedVideoListener.OnClicked(AdPlacement placement) => Log.Info($"RewardedVideoAdClickedEvent {placement.Name}");

    void IRewardedVideoListener.OnEnded() => Log.Info("RewardedVideoAdEndedEvent");

    void IRewardedVideoListener.OnRewarded(AdPlacement placement)
    {
        Log.Info($"RewardedVideoAdRewardedEvent {placement.Name}");
        // The callback's result is read when the video ends, so the reward must be reported before
        // OnClosed for it to be true.
        _hasBeenRewarded = true;
        AnnounceRVAvailability();
        RVRewardedEvent?.Invoke(placement);
    }

    /// <summary>
    /// Leaves _hasBeenRewarded alone; the overload without AdInfo sets it.
    /// </summary>
    void IRewardedVideoListener.OnRewarded(AdPlacement placement, AdInfo? info)
    {
        RVRewardedWithInfoEvent?.Invoke(placement.Name, info);
        Log.Info($"XJ: OnRvRewarded {placement.Name} {info}");
    }

    void IRewardedVideoListener.OnClosed()
    {
        Log.Info("RewardedVideoAdClosedEvent");
        // An earned reward also restarts the end-level cool-down; a video closed without one
        // leaves that counter as it was.
        if (_hasBeenRewarded)
        {
            PauseMidLevelInterstitial();
            RestartEndLevelInterstitialTimer();
        }

        EndVideo(RVClosedEvent);
    }

    void IRewardedVideoListener.OnShowFailed(AdError error)
    {
        Log.Info($"RewardedVideoAdShowFailedEvent {error.Code}");
        // Cleared before EndVideo reads it, so a failed show answers the callback with false.
        _hasBeenRewarded = false;
        EndVideo(ShowFailedEvent);
    }

    private void EndVideo(Action<string>? notice)
    {
        // Copied first, because the callback may call ShowRewardedVideo and overwrite _rvPlacement
        // before the notice goes out.
        var placement = _rvPlacement;
        AnnounceRVAvailability();
        Finish(ref _rvFinishEvent, _hasBeenRewarded);
        notice?.Invoke(placement);
    }

    private void AnnounceRVAvailability() => RVAvailabilityChangedEvent?.Invoke(IsRVAvailable);
}
