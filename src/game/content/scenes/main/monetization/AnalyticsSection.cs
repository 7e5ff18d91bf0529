/*
 * Fills the Analytics group with providers that gather figures and handlers that take them. It is
 * called late, because it needs the game manager, the shop and the menu, yet its group stands
 * before Features, World and Flow, so its creation steps still run ahead of theirs. Within the
 * group, the providers come before the handlers.
 */
using Rimshot.Game.Content.Scenes.Main.Progression;
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Monetization.Analytics.Figures;
using Rimshot.Game.Monetization.Analytics.Flow;
using Rimshot.Game.Monetization.Analytics.Handlers;
using Rimshot.Game.Monetization.Analytics.Lifetime;
using TarvGames.Analytics;
using TarvGames.DataProviders;

namespace Rimshot.Game.Content.Scenes.Main.Monetization;

/// <summary>The providers that count what the player does, and the handlers that report it.</summary>
public static class AnalyticsSection
{
    public static void Add(
        MainGroups groups,
        ServicesSection services,
        MatchSection match,
        EconomySection economy,
        ShopSection shop,
        MainMenuScreen menu,
        GameManager gameManager)
    {
        var (root, levels) = (groups.Analytics, match.LevelManager);
        root.AddChild("Session").With(new ApplicationSessionEventProvider(), new FirstRunEventProvider());
        root.AddChild("Figures").With(
            new InGameTimeProvider(),
            new PlaytimeProvider(),
            new SessionDataProvider(levels),
            new SessionExitProvider(shop.Popup),
            new ShootInfoProvider(match.Player.Root.Transform, match.Basket.Root.Transform, match.Player.Ball.Controller));

        // Follows coins and tickets through their managers' transforms. The same instance goes to
        // the user card and to the telemetry handler, so both see one set of figures.
        var flow = root.AddChild("ResourceFlow").Add(new ResourceFlowAnalytics(
            new ResourceFlowHandler(ResourceType.Coin, economy.Coins.Transform),
            new ResourceFlowHandler(ResourceType.Ticket, economy.Tickets.Transform)));

        // The order matters: a win is counted before the user card hears of it, and the card is filled before a new day sends it.
        var (sessions, wins, days) = (new TotalPlayedSessionCounter(), new LevelWinInfoProvider(levels), new CalendarDaysVisited());
        var userData = new UserDataProvider(levels, days, sessions, wins, flow);
        // This order is the one that counts, not that of the constructor arguments above: days is
        // passed to the user card but added after it.
        root.AddChild("Lifetime").With(sessions, wins, userData, days, new RetentionAnalytics());

        root.AddChild("Handlers").With(
            new AnalyticsManager(gameManager),
            new TelemetryAnalyticsHandler(shop.Popup, services.Settings, menu.Popup, economy.PlayerXp, flow),
            new RavikAnalyticsHandler());
        root.AddChild("Trail").With(new EventDistribution(), new PlacementDistributionCollecter());
    }
}
