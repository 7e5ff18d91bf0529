/*
 * Builds the interface of the invaders mode: the progress bar and boss warning for the fight, and
 * the popups for victory and defeat. The popups collect their controls in a Parts record, which is
 * passed to the popup's constructor. Win has to be called before Lose, because the losing popup
 * takes the winning one as an argument.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Match.Hud;
using Rimshot.Game.Modes.Endings;
using Rimshot.Game.Modes.Invaders;

namespace Rimshot.Game.Content.Screens.Invaders;

/// <summary>The interface of the fight against the invaders.</summary>
public static class InvadersScreens
{
    /// <summary>The way to victory, with the saucer waiting where the waves end.</summary>
    public static LevelProgressController Progress(Rect hud)
    {
        var group = hud.Group("Progress", 110, 880);
        // The bar is 520 long and centred on the group, so it runs from -260 to 260. That puts the
        // saucer at the halfway point and the chest, at 270, just past the end. Both are added
        // after the bar so that they lie over it.
        var slider = group.SliderBar(0, 0, 520, color: Theme.Go);
        group.Icon("story-saucer", 0, 0, 130);
        group.Icon("prize-chest", 270, 6, 120);
        return group.Add(new LevelProgressController(slider));
    }

    /// <summary>
    /// Built hidden and returned as a label, so whoever runs the fight decides when it shows.
    /// </summary>
    public static Label BossWarning(Rect hud) => hud.Title("BOSS FIGHT!", 0, 260, 150, Theme.Rival, width: 920).Tilted(4).Hidden();

    public static InvadersWinPopup Win()
    {
        var frame = new PopupFrame("InvadersWinPopup");
        // Victory and loot are separate groups because the popup receives each as a container of
        // its own. The buttons stand outside both, so moving or scaling a group leaves them in
        // place.
        var victory = frame.Content.Group("Victory", 0, 340);
        victory.Sunburst(0, 40, 1050);
        victory.Icon("story-saucer", 0, 130, 500).Tilted(-24).Bobbing();
        victory.Icon("star", -250, 280, 120).Tilted(15).Pulsing();
        victory.Icon("star", 290, 170, 96).Tilted(-20).Pulsing();
        victory.Ribbon("EARTH IS SAVED!", 0, -190, Theme.Go);

        var loot = frame.Content.Group("Loot", 0, -130);
        loot.Tile(50, -14, 580, 180, Theme.Purple, 70);
        loot.Icon("prize-chest", -190, 10, 300);
        var parts = new AbstractPrizePopup.Parts(
            CoinAmount: loot.Title("", 140, -6, 120, Theme.Gold, width: 340),
            CoinAnimation: Wallet.CoinReward(loot).Require<UiCoinAnimation>(),
            RvMultiplierButton: frame.Content.VideoButton("CLAIM x2", 0, -440),
            ContinueButton: frame.Content.Link("Continue", 0, -610, Theme.Cream),
            VictoryContainer: victory.Transform,
            ChestContainer: loot.Transform);
        return frame.Add(new InvadersWinPopup(parts));
    }

    public static InvadersLosePopup Lose(InvadersWinPopup win)
    {
        var frame = new PopupFrame("InvadersLosePopup");
        var card = frame.Card("ZAPPED!", 1180, Theme.Rival, y: -20);
        card.PrizeStage(y: 285, height: 380, Theme.Muted, glints: false);
        card.Icon("story-saucer", -140, 300, 310).Tilted(12).Bobbing();
        card.Icon(Mascot.Sad, 170, 255, 270);
        card.Paragraph("The court still needs you! Get back up with full health and win the loot.", 0, 10, height: 150, width: 780);

        // Coordinates inside the well are relative to its centre, so the chest and the amount move
        // with it. The amount starts empty and is passed on as CoinText for the popup to fill.
        var loot = card.Well(0, -155, 440, 136, radius: 60);
        loot.Icon("prize-chest", -125, 4, 130);
        var parts = new AbstractSecondChancePopup.Parts(
            CoinText: loot.Title("", 65, 0, 84, Theme.Gold, width: 240),
            ContinueRVButton: card.VideoButton("REVIVE", 0, -340),
            NoThanksButton: card.Link("No Thanks", 0, -490),
            Container: frame.Content.Transform);
        return frame.Add(new InvadersLosePopup(parts, win));
    }
}
