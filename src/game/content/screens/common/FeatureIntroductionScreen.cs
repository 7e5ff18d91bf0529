using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Screens.Common;

/// <summary>
/// The card that presents a new feature. Its picture is drawn at its file's size, for which there is room up to 760 by 440.
/// </summary>
public static class FeatureIntroductionScreen
{
    public static FeatureIntroductionPopup Create(string acceptText = "LET'S GO!")
    {
        var frame = new PopupFrame("FeatureIntroductionPopup");
        var card = frame.Card(title: null, height: 1120);
        var stage = card.PrizeStage(y: 200, height: 480, Theme.Player);
        return frame.Add(new FeatureIntroductionPopup(
            frame.Content.Transform,
            header: card.Ribbon("NEW!", 0, card.Height / 2, Theme.Purple, Theme.CardWidth - 100),
            message: card.Paragraph("", 0, -175, height: 200),
            preview: stage.Icon("gift", 0, 0, 360).Bobbing(12),
            acceptButton: card.Button(acceptText, 0, -400).Pulsing(),
            closeButton: card.CloseButton()));
    }
}
