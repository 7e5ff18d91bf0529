/*
 * Builds the popup that offers a boost and the screen columns that hold the timers of running
 * boosts. Badges makes a hidden column for each side and gives its container a factory, so that
 * Badge can build timers later, when they are asked for. A MakesWay component on each column then
 * moves it every frame to suit the menu and the current mini game.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Monetization.Boosts.Offers;
using Rimshot.Game.Monetization.Boosts.Timers;

namespace Rimshot.Game.Content.Screens.Boosts;

/// <summary>The offer of a boost, and the badges of those that run.</summary>
public static class BoostScreens
{
    private const float BadgeWidth = 190;
    private const float BadgeTop = 620;

    public static InGameLimitedTimeOfferPopup Offer()
    {
        var frame = new PopupFrame("InGameLimitedTimeOfferPopup", CanvasOrder.Pausing);
        frame.Root.Require<Canvas>().KeepsItsPresses = true;

        var card = frame.Card(null, height: 1180);
        // The card has no title of its own; this ribbon is the header the popup fills in. Its y of
        // 590 is half the card's height of 1180, which puts it on the top edge.
        var header = card.Ribbon("", 0, 590, Theme.Violet, Theme.CardWidth - 100);
        card.PrizeStage(y: 245, height: 450, Theme.Player);
        var preview = card.Icon(null, 0, 255, 330).Bobbing();
        // Added after the stage so that it lies over the stage's lower edge, at 245 - 225 = 20.
        var time = card.Tile(0, 10, 380, 104, Theme.Accent, Theme.Round);
        time.Icon("clock", -136, 4, 84);
        return frame.Add(new InGameLimitedTimeOfferPopup(
            frame.Content.Transform,
            header,
            message: card.Paragraph("", 0, -145, height: 150, width: 740),
            timerText: time.Title("", 38, 6, Theme.HeadingSize, width: 240),
            preview,
            getButton: card.VideoButton("GET IT", 0, -325),
            declineButton: card.Link("No Thanks", 0, -480)));
    }

    /// <summary>A column for the badges on either side. Only one of them is used.</summary>
    public static SceneObject Badges(AbstractPopup mainMenu)
    {
        var screen = Canvas.OnScreen("BoostBadges", CanvasOrder.Hud);
        foreach (var side in (int[])[-1, 1])
        {
            // Leaves 30 between the column's outer edge and the screen's edge; side is -1 for left
            // and 1 for right, which mirrors the layout.
            var x = side * (Theme.Right - BadgeWidth / 2 - 30);
            var column = screen.Group(side < 0 ? "Left" : "Right", x, BadgeTop, BadgeWidth, 0).Hidden();
            // Pins the top of the column, so that it grows downwards as badges are added.
            column.Pivot = new Vector2(0.5f, 1);
            column.SceneObject.With(
                new StackLayout { FitsContent = true },
                new InGameLTOTimerUIContainerTag(isFromLeft: side < 0, () => Badge(side)),
                new MakesWay(mainMenu, column, x, x - side * 190));
        }

        return screen.SceneObject;
    }

    private static LTOTimerUI Badge(int side)
    {
        var slot = Rect.Create("Badge", new Vector2(BadgeWidth, 92));
        var pill = slot.Box(0, 0, BadgeWidth, 64, Theme.Plate, Theme.Round).Rect;
        // The icon goes to the outer end of the pill and the time towards the middle: on the right
        // they stand at 68 and -30, on the left at -68 and 30.
        var icon = pill.Icon(null, side * 68, 0, 88);
        return slot.Add(new LTOTimerUI(pill.Transform, icon, pill.Title("", -side * 30, 2, 38, width: 104)));
    }

    /// <summary>Moves the column inwards from the menu's buttons, and makes it small above the merge board.</summary>
    private sealed class MakesWay(AbstractPopup menu, Rect column, float edgeX, float innerX) : Component
    {
        private const float Speed = 900;

        /// <summary>
        /// Picks the target anew each frame: top centre over the merge board, the inner place while
        /// the menu is shown and active, and the edge otherwise. Both columns share the place over
        /// the board, which works because only one of them is used.
        /// </summary>
        protected override void OnFrame()
        {
            var isOverBoard = GameManager.Required.CurrentMiniGameType == MiniGameType.MergeBallMeta;
            var place = isOverBoard
                ? new Vector2(0, Theme.Top - 16)
                : new Vector2(menu is { IsShown: true, IsActiveAndEnabled: true } ? innerX : edgeX, BadgeTop);
            if (column.AnchoredPosition == place)
                return;
            // Uses unscaled time, so the column moves even while the game is slowed or paused. The
            // 190 from edge to inner place take about 0.2 seconds.
            column.AnchoredPosition = column.AnchoredPosition.WithZ().MoveTowards(place.WithZ(), Speed * Time.UnscaledDelta).XY;
            // The size changes at once on the first frame of a move and does not follow the
            // distance. Once the column has arrived, the return above leaves it as it is.
            Transform.LocalScale = new Vector3(isOverBoard ? 0.6f : 1);
        }
    }
}
