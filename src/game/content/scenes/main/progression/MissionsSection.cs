/*
 * Assembles the daily missions in one call: the popup goes under the screens group, and the
 * mission components share one object under the features group. The handler factory takes its
 * sources from the match, shop and rewards, while the manager ties the level manager, the menu,
 * the popup and the dot together. The sections passed in must therefore be fully built beforehand.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Screens.Missions;
using Rimshot.Game.Content.Tables;
using Rimshot.Game.Progression.Missions;
using Rimshot.Game.Progression.Missions.Data;
using Rimshot.Game.Progression.Missions.Handlers;

namespace Rimshot.Game.Content.Scenes.Main.Progression;

/// <summary>The daily missions, with their popup and the dot on their button.</summary>
public static class MissionsSection
{
    public static void Add(
        MainGroups groups, MatchSection match, MainMenuScreen menu, EconomySection economy, ShopSection shop, RewardsSection rewards)
    {
        // The coins fly from the wallet's canvas, which stays on when the popup is closed under them.
        var popup = MissionScreen.Create(Wallet.CoinReward(economy.Wallet.Root).Require<UiCoinAnimation>());
        groups.Screens.AddChild(popup.SceneObject);

        var (player, bot) = (match.Player, match.Bot.Character);
        // The badge is attached to the missions button here, and the manager gets the badge's own
        // scene object, separate from the button's.
        var dot = menu.Missions.RectTransform.Badge().Whole.SceneObject;
        groups.Features.AddChild("Missions").With(
            new CurrentMissionStateSerializer(),
            new MissionTimerManager(),
            new DailyMissionProvider(MissionTables.Regular, MissionTables.Extra),
            new MissionHandlerFactory(
                MissionTables.Wording,
                match.LevelManager,
                shop.Popup,
                bot.Controller,
                player.Controller,
                player.Ball.Controller,
                bot.Score,
                rewards.LevelReward,
                rewards.Gift),
            new MissionManager(match.LevelManager, menu.Popup, menu.Missions, popup, dot, MissionTables.Reward));
    }
}
