using Rimshot.Game.Content.Screens.Match;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The adverts that come unasked: for an idle player, and the publisher's corner of the main menu.</summary>
public static class AdvertsSection
{
    public static void Add(MainGroups groups, MatchSection match, MainMenuScreen menu)
    {
        var root = groups.Features.AddChild("Adverts");
        root.AddChild("IdleAdvert").Add(new NoTouchAdManager());

        // In the menu, so that it lies over the start area and under the card that introduces a button.
        var corner = menu.Root.Group("CrossPromotionSlot", Theme.Right - 104, 570, 170, 170).SceneObject;
        var widget = corner.AddChild(Platform.Publisher.CreateCrossPromotion());
        widget.Transform.LocalPosition = Vector3.Zero;
        root.AddChild("CrossPromo").Add(new CrossPromoManager(widget, menu.Popup, match.LevelManager));
    }
}
