namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Keeps the mid-level advert out of a bonus play, and asks for it once the play is over.</summary>
public sealed class BonusGameMidLevelInterstitialHandler(LevelManager levelManager) : Component
{
    private const float Delay = 1;

    protected override void OnFirstFrame()
    {
        AdsManager.Required.SetIsMidLevelTimerDisabled(true);
        levelManager.LevelUpEvent += _ => TarvTimer.DelayedCallback(Delay, ShowAdvert, isTimeScaleIndependent: true);
    }

    private static void ShowAdvert()
    {
        AdsManager.Instance?.TryShowMidLevelInterstitial();
        AdsManager.Instance?.SetIsMidLevelTimerDisabled(false);
    }
}
