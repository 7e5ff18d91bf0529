using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Screens.Startup;

/// <summary>Says why play stands still. It stops no press, since the one that dismisses it is also a tap in the match.</summary>
public static class NoInternetNotice
{
    public static NoInternetPopup Create()
    {
        var frame = new PopupFrame("NoInternetPopup", CanvasOrder.Notice);
        frame.Group.BlocksPointer = false;
        var card = frame.Card("NO INTERNET", 760, Theme.Rival);
        card.PrizeStage(y: 85, height: 360, Theme.Muted, glints: false).Icon("no-internet", 0, 0, 280);
        card.Paragraph("Check your connection, then tap anywhere to play on.", 0, -220, width: 720);
        return frame.Add(new NoInternetPopup());
    }
}
