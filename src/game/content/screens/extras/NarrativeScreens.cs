/*
 * Supplies the coach's lines and builds the screens around the invaders' arrival: the narrator's
 * popup, the offer to defend, and the countdown. The countdown needs the main menu, the defend
 * offer and the timer manager, so these must exist before it is built. It carries two panels, both
 * made by CountdownPanel, that differ only in place and scale.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Narrative;

namespace Rimshot.Game.Content.Screens.Extras;

/// <summary>The coach and his stories, the countdown to the invaders, and the call to fight them.</summary>
public static class NarrativeScreens
{
    /// <summary>
    /// The [n] is plain text here and reaches the provider unreplaced, so a changed line has to
    /// keep it exactly as written to show the minutes.
    /// </summary>
    public static NarrativeMessageProvider Stories() => new(
        firstIntroduction:
        [
            "Time out, champ! See those lights in the sky?",
            "Invaders! They want every hoop on Earth.",
            "They land in [n] min. Keep that arm warm!",
        ],
        moreAttacksIntroduction:
        [
            "The invaders want a rematch!",
            "They land in [n] min. Be ready!",
        ]);

    public static NarrativePopup Narrator()
    {
        var frame = new PopupFrame("NarrativePopup");
        var figure = frame.Content.Group("Narrator", -190, -170, 600, 600);
        figure.Glow(0, 0, 820, Theme.Go.WithAlpha(0.5f));
        figure.Icon("narrator", 0, 0, 600);
        figure.Icon("story-saucer", 500, 110, 260).Tilted(12).Bobbing();

        // Letters appear one by one. At 0.08 seconds each, the 40 characters of the second line
        // take about 3.2 seconds.
        var bubble = frame.Content.SpeechBubble(-170, 130, width: 920, height: 250, tailX: -170, secondsPerLetter: 0.08f);
        // The object is named Continue although the button reads Next. Its caption is passed on as
        // well, which lets the popup change the wording.
        var next = frame.Content.Button("Next", 0, -620, width: 460).Named("Continue");
        return frame.Add(new NarrativePopup(figure.Transform, bubble, next, next.Caption));
    }

    public static InvadersDefendOffer DefendOffer()
    {
        // Under the shop and the other pages, so that it waits on the menu when the countdown ends behind one of them.
        var frame = new PopupFrame("InvadersDefendOffer", CanvasOrder.Page - 1);
        var card = frame.Card("INVADERS!", 1100, Theme.Purple);
        card.PrizeStage(y: 210, height: 440, Theme.Plate).Icon("story-saucer", 0, 0, 360).Bobbing();
        card.Paragraph("They have come for the court. Knock them out of the sky!", 0, -115, height: 150, width: 760);
        var skip = card.Link("Skip", 0, -450).Named("No Thanks");
        return frame.Add(new InvadersDefendOffer(frame.Content.Transform, card.Button("DEFEND", 0, -300, icon: "shield"), skip));
    }

    /// <summary>
    /// The displaced transforms go to a visibility changer on the same root, which the timer's
    /// interface receives along with both panels. A caller may list several transforms or none.
    /// </summary>
    public static NarrativeTimerUI Countdown(
        AbstractPopup mainMenu, InvadersDefendOffer offer, NarrativeTimerManager timer, params IReadOnlyList<Transform> displaced)
    {
        var root = Canvas.OnScreen("NarrativeTimer", CanvasOrder.Menu);
        // The panels are drawn at 860 by 170 and scaled as a whole: about 550 by 109 at 0.64, and
        // 430 by 85 at 0.5. Neither is hidden here.
        var large = CountdownPanel(root.Group("Large", 0, Theme.Bottom + 58).Scaled(0.64f));
        var small = CountdownPanel(root.Group("Small", 0, 590).Scaled(0.5f));
        return root.Add(new NarrativeTimerUI(root.Add(new TransformsVisibilityChanger(displaced)), mainMenu, offer, timer, large, small));
    }

    /// <summary>
    /// Scaling belongs to the place passed in, so the positions below hold for either size. The
    /// warning icon is handed over as an object of its own, so it can be switched apart from the
    /// panel.
    /// </summary>
    private static NarrativeTimerItem CountdownPanel(Rect place)
    {
        var panel = place.Tile(0, 0, 860, 170, Theme.Purple, 56);
        panel.Icon("story-saucer", -330, 24, 190).Tilted(8);
        var warning = panel.Icon("story-alert", 350, 6, 104);
        var message = panel.Title("INVADERS IN", -70, 6, Theme.BodySize, width: 300);
        var time = panel.Title("", 190, 8, 68, Theme.Gold, width: 210);
        return place.Add(new NarrativeTimerItem(panel.Transform, warning.SceneObject, message, time));
    }
}
