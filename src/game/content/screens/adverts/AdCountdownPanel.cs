/*
 * Lays out one countdown panel and connects its timer text, progress bar and skip button to a
 * single group handler. MidLevelAdScreens makes two of these, one for play and one inside the
 * break popup, and passes on Group and Hand for other code to drive.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Monetization.Adverts.Countdown;
using Rimshot.Game.Monetization.Adverts.Tutorial;
using Rimshot.Game.Progression.Tickets;

namespace Rimshot.Game.Content.Screens.Adverts;

/// <summary>The countdown to an advert, with its skip button and the tutorial's hand. It starts hidden.</summary>
public sealed class AdCountdownPanel
{
    /// <summary>
    /// Shared by the button and the hand, so that moving one moves the other.
    /// </summary>
    private const float ButtonX = 275;

    /// <param name="numbersFrom">The second at which numbers take the picture's place.</param>
    public AdCountdownPanel(Rect parent, float y, int numbersFrom)
    {
        var root = parent.Group("AdCountdown", 0, y, 900, 170).Hidden();
        var panel = root.Panel(0, 0, 900, 170, radius: 56);

        panel.Disc(-360, 6, 122, Theme.Violet);
        // The picture shows first and the number starts hidden; this component is given both so
        // that it can swap them.
        var seconds = panel.Add(new LastTimerSecondsToText(
            panel.Icon("video", -360, 6, 88).SceneObject, panel.Title("", -360, 8, 84, width: 100).Hidden(), numbersFrom));
        panel.Text("Advert coming up", -275, 38, Theme.CaptionSize, width: 380).FromLeft();
        var fill = panel.Bar(-88, -18, 380, 46, Theme.Accent);
        var bar = fill.Whole.Add(new AdProgressBar(fill.Whole.Transform, fill));

        var button = panel.Button("SKIP", ButtonX, 6, icon: "ticket", width: 290, height: 122).Named("SkipAdvert");
        button.Picture.Rect.Title("1", 26, -24, 36, width: 44);
        var skip = button.Rect.Add(new RemoveAdsByTicketButton(button, new RVButtonTicketIconHandler(new([], []))));

        // The canvas group is on the panel, while the hand is a child of the root, so fading the
        // panel leaves the hand alone.
        Group = root.Add(new MidLevelAdProgressGroupHandler(seconds, skip, bar, panel.Add(new CanvasGroup())));
        var hand = root.Group("Hand", ButtonX + 70, -125, 170, 170).Hidden();
        hand.Icon("hand", 0, 0, 170).Bobbing();
        Hand = root.Add(new SkipAdTutorialHandController(Group, hand.Transform));
    }

    public MidLevelAdProgressGroupHandler Group { get; }

    public SkipAdTutorialHandController Hand { get; }
}
