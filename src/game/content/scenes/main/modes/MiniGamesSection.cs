/*
 * Creates what bonus games share and places it by lifetime: the logic in Features, and the loading
 * screen, HUD and offers in Screens, which stay visible over a mini game. FlowSection later gives
 * the catalogue and loader to the game manager, the HUD to the UI controller, and the two offers
 * to the sequence after a win.
 */
using Rimshot.Game.Content.Screens.Bonus;
using Rimshot.Game.Content.Screens.Common;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Bonus;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Content.Scenes.Main.Modes;

/// <summary>The catalogue of mini games, their loader, and what the bonus games share: the choice, the offers and the HUD.</summary>
public sealed class MiniGamesSection
{
    public MiniGamesSection(MainGroups groups, MatchSection match, MatchHud hud)
    {
        groups.Screens.AddChild(LoadingScreen.Create().SceneObject);
        var root = groups.Features.AddChild("MiniGames");
        Catalogue = root.Add(new MiniGameSceneInfoProvider([.. MiniGames.Catalogue]));
        // Must exist before the handler below, which hides objects in two steps as this loader
        // works: the world and basket when loading starts, the match screens only after it.
        Loader = root.Add(new MiniGameSceneLoader());

        // The basket and thrown balls leave the world's hierarchy, so hiding the world does not hide them.
        root.Add(new MiniGameUnrelatedObjectHandler(
            Loader,
            toHideOnLoad: [new(groups.World.Transform), new(match.Basket.Root.Transform)],
            toHideAfterLoad: [new(groups.MatchScreens.Transform)],
            hud.XpPanel,
            match.Player.Ball.Controller,
            match.Bot.Character.Ball.Controller));

        var screen = new BonusHudScreen();
        // Assigned before the lines below use it. The two offers need no such care, since their
        // initialisers run before the constructor body.
        BonusHud = screen.Hud;
        groups.Screens.WithChildren(BonusHud.SceneObject, Offer.SceneObject, CardsOffer.SceneObject);
        var offers = root.Add(new BonusGameOfferInfoProvider(MiniGames.BonusOffers));
        root.With(
            new BonusGameInfoProvider(offers, match.LevelManager, BonusHud.InGameLeaderboardController),
            new BonusGameHudProvider(BonusHud),
            new BonusGameHudManager([screen.BonusLevelTag], [hud.Scores], match.LevelManager),
            new BonusTimerFeedback(secondsToWarn: [5, 4, 3, 2, 1]));
    }

    public MiniGameSceneInfoProvider Catalogue { get; }

    public MiniGameSceneLoader Loader { get; }

    public BonusGameHud BonusHud { get; }

    public AbstractPopup Offer { get; } = BonusOfferScreens.Plain();

    public AbstractPopup CardsOffer { get; } = BonusOfferScreens.Cards();
}
