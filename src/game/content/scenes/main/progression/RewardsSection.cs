using Rimshot.Game.Content.Screens.Match;
using Rimshot.Game.Content.Screens.Rewards;
using Rimshot.Game.Match.Menu;
using Rimshot.Game.Progression.Gifts;
using Rimshot.Game.Progression.Offline;
using Rimshot.Game.Progression.Rewards;
using Rimshot.Game.Progression.Tickets;

namespace Rimshot.Game.Content.Scenes.Main.Progression;

/// <summary>What the player is given: a won level's coins, the gift box, tickets, and coins for the time away.</summary>
public sealed class RewardsSection
{
    public RewardsSection(MainGroups groups, EconomySection economy, ShopSection shop, MainMenuScreen menu)
    {
        // With the currencies, so that it has its amount before any boost is restored.
        CoinPerLevelUp = groups.Economy.AddChild("CoinPerLevelUp").Add(new CoinPerLevelUp());
        var root = groups.Features.AddChild("Rewards");
        var gifts = root.Add(new LevelUpGiftManager(shop.Popup, coinGiftRange: new FloatRange(1, 5)));
        root.Add(new ResetInterstitialTimerAfterTicketUsage(economy.Tickets));

        LevelReward = LevelRewardScreen.Create(CoinPerLevelUp, economy.PlayerXp, menu.Merge.Require<MergeMetaButtonShouldShowDetector>());
        Gift = GiftScreen.Create(gifts);
        var offline = OfflineEarningsScreen.Create();
        groups.Screens.WithChildren(
            LevelReward.SceneObject, Gift.SceneObject, TicketGift.SceneObject, offline.SceneObject, TicketScreens.UsePanel());
        groups.Screens.AddChild(LeanWinScreen.Create(economy.PlayerXp, FeatureSwitches.LeanWinLeaderboard.IsOn).SceneObject);

        // It may open its popup as it is created, so it comes after all that the popup uses.
        groups.Screens.AddChild("OfflineEarnings").Add(new OfflineEarningsManager(offline));

        TicketGift.GiftClaimedEvent += economy.Wallet.RevealTickets;
        TicketScreens.AddMenuButton(menu.Root);
        TicketScreens.AddShopOffer(shop.Screen.TicketButton, economy.Wallet.Root);
    }

    public CoinPerLevelUp CoinPerLevelUp { get; }

    public NewLevelUpPopup LevelReward { get; }

    public LevelUpGiftPopup Gift { get; }

    public TicketTutorialPopup TicketGift { get; } = TicketScreens.Tutorial();
}
