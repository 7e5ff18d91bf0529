/*
 * Builds a full page with the player's card on the left and the rival's on the right, for
 * MatchMakingPopup to run. Card makes both sides alike and returns the CharacterInfo with its name
 * label. The names arrive by different ways: PlayerNameTextUpdater is given the player's label,
 * while the rival's card listens to the bot's name event.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Match.Score;
using Rimshot.Game.Modes.Opponents;
using Rimshot.Game.Progression.Names;

namespace Rimshot.Game.Content.Screens.Ranking;

/// <summary>The two cards of the opponent search, face to face.</summary>
public static class OpponentSearchScreen
{
    public static MatchMakingPopup Create(CharacterNameChangerWithRank botName, BallScorePanel botScorePanel)
    {
        // Needs no dimming, because the page brings its own wallpaper.
        var frame = new PopupFrame("MatchMakingPopup", CanvasOrder.Dialog, isDimmed: false);
        var page = frame.Content;
        page.Wallpaper();
        page.Sunburst(0, 60, 1300, Color.White.WithAlpha(0.3f));
        page.Ribbon("FINDING A RIVAL", 0, 560);

        var (player, playerName) = Card(page, -275, Theme.Player, Mascot.Smiling);
        var (rival, _) = Card(page, 275, Theme.Rival, Mascot.Rival);
        page.Title("VS", 0, 70, 130, Theme.Gold, width: 220).Tilted(6);
        var ball = page.Icon("ball", 0, -400, 150);
        ball.Rect.Add(new Spinner(degreesPerSecond: -360));

        frame.Add(new PlayerNameTextUpdater(PlayerNameChangerToken.Shared, playerName));
        // The card follows later changes of name only; until the first one it shows the default
        // name set in Card.
        botName.NameChangedEvent += rival.SetName;
        return frame.Add(new MatchMakingPopup(player, rival, botScorePanel, Flags.All, matchDurationRange: new FloatRange(1.8f)));
    }

    /// <summary>
    /// The label is returned beside the card because the player's side needs it for the updater;
    /// the rival's side drops it.
    /// </summary>
    private static (CharacterInfo Card, Label Name) Card(Rect page, float x, Color color, string portrait)
    {
        var card = page.Tile(x, 60, 400, 580, color, Theme.CardRadius);
        card.Disc(0, 100, 300, Theme.Cream).Rect.Icon(portrait, 0, 0, 230);
        var name = card.Title(PlayerNameChangerToken.DefaultName, 0, -200, 64, width: 350).Literal();
        // The icon starts without a picture, and CharacterInfo is given it along with the name.
        return (card.Add(new CharacterInfo(card.Icon(null, 0, -80, 150, 110), name)), name);
    }
}
