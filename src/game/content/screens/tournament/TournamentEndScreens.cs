/*
 * Builds the two popups that can end a tournament. Each method lays out its pictures, gathers the
 * pieces that the popup controls into a Parts record, and adds the popup to its frame together
 * with the stage map. The prize labels are created empty, as the amounts are not known here.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Modes.Endings;
using Rimshot.Game.Modes.Tournament;
using Rimshot.Game.Modes.Tournament.Map;

namespace Rimshot.Game.Content.Screens.Tournament;

/// <summary>The cup for the winner, and the second chance for the loser.</summary>
public static class TournamentEndScreens
{
    public static TournamentWinPopup Win(TournamentPopup map)
    {
        var frame = new PopupFrame("TournamentWinPopup");
        var page = frame.Content;

        // The emblem and the prize are separate groups because the popup takes the transform of
        // each, and so can move either as a whole.
        var victory = page.Group("Victory", 0, 330);
        victory.Sunburst(0, 0, 1100);
        victory.Icon("cup", 0, 110, 520).Pulsing();
        victory.Icon("medal-final", 230, -10, 220).Tilted(12);
        victory.Ribbon("CHAMPION!", 0, -190);

        var chest = page.Group("Prize", 0, -140);
        chest.Tile(60, -14, 620, 180, Theme.Violet, 70);
        chest.Icon("prize-chest", -200, 10, 300);
        var amount = chest.Title("", 140, -6, 120, Theme.Gold, width: 380);

        // The arguments also create the link, the button and the coin animation, in the order
        // written. Coins are tied to the chest, so they follow its place.
        var parts = new AbstractPrizePopup.Parts(
            page.Link("Continue", 0, -610, Theme.Cream),
            page.VideoButton("CLAIM x2", 0, -440),
            victory.Transform,
            chest.Transform,
            amount,
            Wallet.CoinReward(chest).Require<UiCoinAnimation>());
        return frame.Add(new TournamentWinPopup(parts, map));
    }

    public static TournamentLosePopup Lose(TournamentPopup map)
    {
        var frame = new PopupFrame("TournamentLosePopup");
        var card = frame.Card("KNOCKED OUT", 1180, Theme.Rival, y: -20);
        // The cup and the mascot hang on the card and not on this stage, so their heights repeat
        // its 285. Move all three together.
        card.PrizeStage(y: 285, height: 380, Theme.Muted, glints: false);
        card.Icon("cup", -130, 285, 300).Tilted(10);
        card.Icon(Mascot.Sad, 160, 265, 290);
        card.Paragraph("Replay this stage to stay in the running for the grand prize!", 0, 10, height: 130, width: 760);

        var prize = card.Well(0, -150, 460, 136, radius: 60);
        prize.Icon("coins", -130, 0, 120);
        var parts = new AbstractSecondChancePopup.Parts(
            card.VideoButton("TRY AGAIN", 0, -340),
            card.Link("No Thanks", 0, -490),
            frame.Content.Transform,
            prize.Title("", 60, 0, 84, Theme.Gold, width: 260));
        return frame.Add(new TournamentLosePopup(parts, map));
    }
}
