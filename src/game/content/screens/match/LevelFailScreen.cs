/*
 * Builds the card for a lost level, with a rival's and a sad mascot's picture on a muted stage,
 * and hands its two ways on, skipping by video or replaying, to LevelFailPopup.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Screens;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The card that follows a lost level.</summary>
public static class LevelFailScreen
{
    public static LevelFailPopup Create()
    {
        var frame = new PopupFrame("LevelFailPopup");
        var card = frame.Card("LEVEL FAILED", 1140, Theme.Rival);
        var stage = card.PrizeStage(y: 240, height: 420, Theme.Muted, glints: false);
        stage.Icon(Mascot.Rival, 230, 20, 220).Tilted(-8).Bobbing(30, 0.3f);
        stage.Icon(Mascot.Sad, -90, -10, 340).Tilted(4);
        stage.Icon("ball", -300, -125, 120).Tilted(-25);
        card.Paragraph("Your rival got there first.", 0, -40, height: 80);
        var skip = card.VideoButton("SKIP LEVEL", 0, -200, width: 660);
        // The object is named No Thanks although the button reads TRY AGAIN, so a search by name
        // has to use the former.
        var replay = card.Button("TRY AGAIN", 0, -395, Theme.Player, "replay", width: 660).Named("No Thanks");
        return frame.Add(new LevelFailPopup(card.SceneObject, skip, replay));
    }
}
