namespace Rimshot.Game.Modes.Loading;

/// <summary>Holds the mid-level advert's timer while a mini game runs, and sees to the adverts a second after its level-up.</summary>
public sealed class InterstitialInMiniGame(
    AbstractLevelManager levelManager, bool tryShowMitInterstitialOnLevelUp = false, bool restartEndLevelInterstitial = false) : Component
{
    protected override void OnFirstFrame()
    {
        AdsManager.Required.SetIsMidLevelTimerDisabled(true);
        levelManager.LevelUpEvent += _ => Tween.After(this, 1, AfterLevelUp).Unscaled();
    }

    // A mini game that is given up has no level-up.
    protected override void OnDestroy() => AdsManager.Instance?.SetIsMidLevelTimerDisabled(false);

    private void AfterLevelUp()
    {
        var ads = AdsManager.Required;
        if (tryShowMitInterstitialOnLevelUp)
            ads.TryShowMidLevelInterstitial();
        ads.SetIsMidLevelTimerDisabled(false);
        if (restartEndLevelInterstitial)
            ads.RestartEndLevelInterstitialTimer();
    }
}
