using Rimshot.Game.Match.Screens;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The card that follows a lost level.</summary>
public static class LevelFailScreen
{
    public static LevelFailPopup Create()
    {
        var frame = new PopupFrame("LevelFailPopup");
        var card = frame.Card("LEVEL FAILED", 1020, Theme.Rival);
        card.Glow(0, 200, 620, Theme.Lilac);
        card.Icon("emoji-sad", 0, 200, 340);
        card.Paragraph("Your rival got there first.", 0, -40, height: 80);
        var replay = card.Button("TRY AGAIN", 0, -385, Theme.Player, "replay", height: 132).Named("No Thanks");
        return frame.Add(new LevelFailPopup(card.SceneObject, replay));
    }
}
