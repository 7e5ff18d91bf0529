using Rimshot.Game.Content.Screens.Common;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Modes.Bonus;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>The catalogue of mini games, their loader, and the choice of the next bonus game.</summary>
public sealed class MiniGamesSection
{
    public MiniGamesSection(MainGroups groups, MatchSection match, MatchHud hud)
    {
        groups.Screens.AddChild(LoadingScreen.Create().SceneObject);
        var root = groups.Features.AddChild("MiniGames");
        Catalogue = root.Add(new MiniGameSceneInfoProvider(MiniGames.Catalogue));
        Loader = root.Add(new MiniGameSceneLoader());

        // The basket and thrown balls leave the world's hierarchy, so hiding the world does not hide them.
        root.Add(new MiniGameUnrelatedObjectHandler(
            Loader,
            toHideOnLoad: [groups.World, match.Basket.Root],
            toHideAfterLoad: [groups.MatchScreens],
            hud.XpPanel,
            match.Player.Ball.Controller,
            match.Bot.Character.Ball.Controller));
        root.Add(new BonusGameInfoProvider(root.Add(new BonusGameOfferInfoProvider(MiniGames.BonusOffers)), match.LevelManager));
    }

    public MiniGameSceneInfoProvider Catalogue { get; }

    public MiniGameSceneLoader Loader { get; }
}
