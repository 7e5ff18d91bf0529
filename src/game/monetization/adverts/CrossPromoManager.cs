using Rimshot.Game.Match.Menu;

namespace Rimshot.Game.Monetization.Adverts;

/// <summary>Shows the publisher's other games on the main menu of each new level, and hides them when play begins.</summary>
public sealed class CrossPromoManager(SceneObject crossPromo, MainMenuPopup mainMenuPopup, LevelManager levelManager)
    : Singleton<CrossPromoManager>
{
    public void TryShow() => crossPromo.SetActive(true);

    public void Hide() => crossPromo.SetActive(false);

    protected override void OnCreate()
    {
        TryShow();
        mainMenuPopup.MainMenuClosedEvent += Hide;
        levelManager.NextLevelLoadedEvent += _ => TryShow();
    }
}
