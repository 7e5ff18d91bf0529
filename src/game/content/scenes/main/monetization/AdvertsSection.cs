using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Adverts;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Monetization.Adverts.Breaks;
using Rimshot.Game.Monetization.Adverts.Countdown;
using Rimshot.Game.Monetization.Adverts.Tutorial;

namespace Rimshot.Game.Content.Scenes.Main.Monetization;

/// <summary>
/// The adverts that come unasked: for an idle player, in the middle of a level, and the publisher's corner of the main menu.
/// </summary>
public static class AdvertsSection
{
    public static void Add(MainGroups groups, MatchSection match, MainMenuScreen menu)
    {
        var root = groups.Features.AddChild("Adverts");
        root.AddChild("IdleAdvert").Add(new NoTouchAdManager());

        var screens = new MidLevelAdScreens(groups.Screens);
        root.AddChild("MidLevelAdvert").With(
            new NaturalBreakPopupManager(
                screens.Break, match.Player.Ball.Controller, match.Player.Score, match.Bot.Character.Score, match.BotTag.Changer),
            new NaturalBreakAdTimerManager(screens.Countdown.Group),
            new MidLevelAdSkipTutorialManager(screens.Tutorial, screens.Break, screens.BreakCountdown.Hand, screens.Countdown.Hand));

        // In the menu, so that it lies over the start area and under the card that introduces a button.
        var corner = menu.Root.Group("CrossPromotionSlot", -MainMenuScreen.ColumnX, MainMenuScreen.StartY, 170, 170).SceneObject;
        var widget = corner.AddChild(Platform.Publisher.CreateCrossPromotion());
        widget.Transform.LocalPosition = Vector3.Zero;
        root.AddChild("CrossPromo").Add(new CrossPromoManager(widget, menu.Popup, match.LevelManager));
    }
}
