/*
 * Creates the currencies, the ways to pay, the wallet and the experience of both characters. Coins
 * and experience need the level manager, so the match must be built first. The managers sit in
 * Economy, but experience is attached to the characters themselves.
 */
using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Content.Scenes.Main.Progression;

/// <summary>Coins, tickets and experience, the two ways to pay, and the counters that show them.</summary>
public sealed class EconomySection
{
    public EconomySection(MainGroups groups, MatchSection match, MatchHud hud)
    {
        var root = groups.Economy;
        Coins = root.AddChild("Coins").Add(new PlayerCoinManager(match.LevelManager, hasDebugCoin: Platform.Settings.Qa));
        Tickets = root.AddChild("Tickets").Add(new PlayerTicketManager(isDebug: Platform.Settings.Qa));
        root.AddChild("TicketTutorial").Add(new PlayerTicketTutorialManager(match.LevelManager));
        root.AddChild("Purchasing").With(new CoinPurchasingManager(), new RvPurchasingManager());
        root.AddChild("Experience").With(new XPCalculator(), new PlayerXpSaver());
        Wallet = new Wallet(groups.Screens);
        if (Platform.Settings.Qa)
            Wallet.AddDebugTaps();

        PlayerXp = AddExperience(match.Player.Root, match, isPlayer: true);
        // Both characters earn experience the same way, but only the bot also gets an XPModifyer,
        // added to its root object.
        AddExperience(match.Bot.Root, match, isPlayer: false).SceneObject.Add(new XPModifyer());
        hud.XpPanel.Add(new XPUIUpdater(PlayerXp, hud.XpText));
    }

    public PlayerCoinManager Coins { get; }

    public PlayerTicketManager Tickets { get; }

    public PlayerXpManager PlayerXp { get; }

    public Wallet Wallet { get; }

    /// <summary>
    /// The flag isPlayer does two jobs: it tells the provider whose baskets to count, and it turns
    /// saving and loading on. The bot passes false, so its experience is not kept.
    /// </summary>
    private static PlayerXpManager AddExperience(SceneObject character, MatchSection match, bool isPlayer)
    {
        var baskets = character.Add(new BasketPassingXpProvider(match.Basket.Root.Transform, isPlayer));
        return character.Add(new PlayerXpManager(baskets, match.LevelManager, shouldSaveAndLoadXP: isPlayer));
    }
}
