using Rimshot.Game.Match.Screens;

namespace Rimshot.Game.Monetization.Adverts;

/// <summary>Asks for an interstitial once the screens that end a classic level have closed.</summary>
public sealed class LevelEndInterstitialManager(LevelUpPopupSequenceController levelUpSequence, AbstractPopup levelFailPopup) : Component
{
    public void OnLevelSequenceFinished()
    {
        if (GameManager.Required.IsClassicLevel)
            OnLevelEnd(delay: 0);
    }

    public void OnLevelEnd(float delay) => AdsManager.Required.TryShowLevelEndInterstitial(delay);

    protected override void OnCreate()
    {
        levelUpSequence.LevelUpSequenceFinished += OnLevelSequenceFinished;
        levelFailPopup.PopupHiddenCallback = OnLevelSequenceFinished;
    }
}
