using Rimshot.Game.Content.Screens.Rewards;
using Rimshot.Game.Match.Screens;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The card that follows a lost level.</summary>
public static class LevelFailScreen
{
    public static LevelFailPopup Create()
    {
        var frame = new PopupFrame("LevelFailPopup");
        var card = frame.Card("LEVEL FAILED", 1100, Theme.Rival);
        var stage = card.PrizeStage(y: 220, height: 420, Theme.Muted, glints: false);
        stage.Icon("emoji-sad", -40, 0, 320).Tilted(8).Bobbing(10, 1.2f);
        stage.Icon("ball", 190, -110, 150).Tilted(-25);
        card.Paragraph("Your rival got there first.", 0, -60, height: 80);
        var skip = card.VideoButton("SKIP LEVEL", 0, -220, width: 660);
        var replay = card.Button("TRY AGAIN", 0, -410, Theme.Player, "replay", width: 660).Named("No Thanks");
        return frame.Add(new LevelFailPopup(card.SceneObject, skip, replay));
    }
}
