/*
 * Builds the main scene by running its sections one after another and passing finished ones on as
 * arguments. MainGroups comes first and fixes the order between the top objects; the order of the
 * calls in Fill settles what can be passed to whom, and the order of the children within one
 * group.
 */
using Rimshot.Game.Content.Scenes.Main.Modes;
using Rimshot.Game.Content.Scenes.Main.Monetization;
using Rimshot.Game.Content.Scenes.Main.Progression;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Screens.Qa;

namespace Rimshot.Game.Content.Scenes.Main;

/// <summary>
/// The main scene, one section for each feature. A section is given the earlier ones that it needs, puts its objects into the
/// <see cref="MainGroups"/> and offers what later ones need.
/// </summary>
public static class MainSceneBuilder
{
    public static void Fill(Scene scene)
    {
        var groups = new MainGroups(scene);
        var hud = new MatchHud(groups.MatchScreens);
        var services = new ServicesSection(groups);
        var match = new MatchSection(groups, hud, services);
        LastShotSection.Add(groups, match);
        var economy = new EconomySection(groups, match, hud);
        var shop = new ShopSection(groups, match);
        var tournament = new TournamentSection(groups);
        // The menu takes parts of the economy, the shop and the tournament, so these come before
        // it, and the sections that take the menu come after.
        var menu = new MainMenuScreen(groups.MatchScreens, match.LevelManager, economy.Wallet.CoinsPanel, shop.Popup, tournament.Clock);
        var profile = new ProfileSection(groups, match, hud, menu, shop);
        var rewards = new RewardsSection(groups, economy, shop, menu);
        MissionsSection.Add(groups, match, menu, economy, shop, rewards);
        var extras = new ExtrasSection(groups, services, match, hud, menu, economy.Wallet);
        var ranking = new RankingSection(groups, match, hud, economy);
        var miniGames = new MiniGamesSection(groups, match, hud);
        MergeSection.Add(groups, match, menu);

        // The game manager exists only from here on, and both analytics and the QA panel need it.
        var gameManager = FlowSection.Add(groups, match, hud, menu, miniGames, profile, ranking, rewards, extras);
        BoostsSection.Add(groups, menu, rewards);
        AdvertsSection.Add(groups, match, menu);
        AnalyticsSection.Add(groups, services, match, economy, shop, menu, gameManager);
        // Only QA builds get the panel. The index needs at least one MouseInputController in the
        // player's group.
        if (Platform.Settings.Qa)
            scene.AddAll(QaPanel.Create(gameManager, match.Player.Group.GetAllInChildren<MouseInputController>()[0], match.Player.Ball));
    }
}
