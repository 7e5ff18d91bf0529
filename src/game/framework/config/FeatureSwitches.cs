/*
 * Builds the catalogue of switches during type initialisation: each switch's initialiser calls
 * Add, which stores a FeatureSwitch under its name and returns it. Features then read IsOn, which
 * looks for that name in the current launch's Switches and falls back to the shipped value. Find
 * turns a full name, an alias from OtherNames or an unambiguous ending into a switch. Static
 * fields are initialised from top to bottom, so OtherNames has to stay below the switches it
 * refers to, or its aliases would hold null.
 */
namespace Rimshot.Game.Framework.Config;

/// <summary>Every feature switch, with the value it ships with. A new one is one line here.</summary>
public static class FeatureSwitches
{
    // First, because the switches below enter themselves in it as they are initialised.
    private static readonly Dictionary<string, FeatureSwitch> Catalogue = [];

    // Match
    public static readonly FeatureSwitch NewLevelUpCondition = Add("ABTesting.IsNewLeveUpCondition", false);
    public static readonly FeatureSwitch RubberBanding = Add("ABTesting.IsRubberBanding", false);
    /// <summary>
    /// Independent of the two switches it is named after: ABTesting reads this one alone, so
    /// turning both of those on does not turn it on.
    /// </summary>
    public static readonly FeatureSwitch NewLevelUpConditionAndRubberBanding = Add("ABTesting.IsNewLeveUpConditionAndRubberBanding", false);
    public static readonly FeatureSwitch NotPreviousControl = Add("ABTesting.IsNotPreviousControl", false);
    public static readonly FeatureSwitch ForcedNewAi = Add("BotController._isForcedNewAi", true);
    public static readonly FeatureSwitch MoreDramaticLastShoot = Add("DramaticShootHandler._isMoreDramaticLastShoot", false);
    public static readonly FeatureSwitch Zones = Add("ZoningManager.IsInAB", false);

    // Progression
    public static readonly FeatureSwitch Tickets = Add("ABTesting.IsInTicketsAB", true);
    public static readonly FeatureSwitch OfflineTicket = Add("OfflineEarningsPopup._isInTicketsAb", false);
    public static readonly FeatureSwitch LeanWinLeaderboard = Add("LevelUpPopup._shouldShowLeaderboard", false);
    public static readonly FeatureSwitch NameChange = Add("ABTesting.IsInNameChangeAB", true);
    public static readonly FeatureSwitch Missions = Add("MissionManager.IsMissionActive", true);
    public static readonly FeatureSwitch ExtraMissions = Add("DailyMissionProvider.GetShouldUseExtraMissions", true);
    public static readonly FeatureSwitch Shop = Add("ShopManager.IsShopAB", true);
    public static readonly FeatureSwitch Skins = Add("ShopManager.IsSkinEnabled", true);
    public static readonly FeatureSwitch CheaperFirstItem = Add("ShopManager.IsShopCheaperFirstItem", false);
    /// <summary>
    /// The lower-case "b" counts, because Find compares endings by ordinal: "IsInAb" finds this
    /// switch alone, while "IsInAB" fits four catalogue names, such as "ZoningManager.IsInAB", and
    /// so finds none.
    /// </summary>
    public static readonly FeatureSwitch CourtGiftBox = Add("InGameGiftBoxSpawner.IsInAb", false);
    public static readonly FeatureSwitch TreasureChest = Add("TreasureChestManager.IsInAB", false);
    public static readonly FeatureSwitch UpgradePanel = Add("PlayerUpgradePanel.IsAbActive", false);

    // Modes
    public static readonly FeatureSwitch Bonus = Add("ABTesting.IsBonus", true);
    public static readonly FeatureSwitch BonusEnabledByDefault = Add("ABTesting.IsBonusEnabledByDefault", true);
    /// <summary>
    /// Its alias "BonusGameInfoProvider.ShouldShowBonusCards" works only in full, since Find tries
    /// shortened names against the catalogue and not against OtherNames.
    /// </summary>
    public static readonly FeatureSwitch BonusCards = Add("ABTesting.IsAnyBonusCardsVariant", false);
    public static readonly FeatureSwitch RunnerBasket = Add("RunnerBasketEnabler.ShouldBasketBeEnabled", false);
    public static readonly FeatureSwitch Invaders = Add("ABTesting.IsAnyInvader", false);
    /// <summary>
    /// Shares its ending with UpgradePanel, so Find needs the part before the dot; "IsAbActive"
    /// alone fits two switches and gives null.
    /// </summary>
    public static readonly FeatureSwitch Matchmaking = Add("MatchmakingManager.IsAbActive", false);
    public static readonly FeatureSwitch TournamentForFree = Add("TournamentStartButtonController.ShouldShowFreeButton", false);
    public static readonly FeatureSwitch TournamentForVideo = Add("TournamentStartButtonController.ShouldShowRVButton", false);
    public static readonly FeatureSwitch TournamentMidLevelBreaks = Add("TournamentInterstitial._isMidLevelAB", false);

    // Merge
    public static readonly FeatureSwitch MergeMeta = Add("ABTesting.IsInMergeMetaAB", true);
    public static readonly FeatureSwitch MergeReminder = Add("MergeMetaRemindAfterNBalls.Activate", false);
    public static readonly FeatureSwitch MergeForcedOpening = Add("MergeMetaForceOpenAfterNLevel.Activate", false);

    // Monetization
    public static readonly FeatureSwitch MidLevelTimerOverride = Add("AdsManager.IsMidLevelTimerOverridden", true);
    /// <summary>
    /// A second gate behind the timer override: when the counter does run out,
    /// AdsManager.OnMidLevelTimerComplete asks for no interstitial while this is on. Both switches
    /// have to be off for a mid-level advert at the configured time.
    /// </summary>
    public static readonly FeatureSwitch NoMidLevelInterstitial = Add("ABTesting.IsNoMidLevelFS", true);
    public static readonly FeatureSwitch MidLevelTimerStop = Add("NaturalBreakPopupManager.IsMidLevelTimerStopped", true);
    public static readonly FeatureSwitch TicketBreak = Add("NaturalBreakPopupManager.IsInTicketNaturalBreakPopupAB", false);
    public static readonly FeatureSwitch BreakTicketTimer = Add("NaturalBreakPopup.ShouldShowTicketTimer", false);
    public static readonly FeatureSwitch MidLevelCountdown = Add("NaturalBreakAdTimerManager.IsInAB", false);
    public static readonly FeatureSwitch SkipAdTutorial = Add("MidLevelAdSkipTutorialManager.IsInAB", false);
    public static readonly FeatureSwitch LimitedTimeOffer = Add("ABTesting.IsLimitedTimeOffer", true);

    /// <summary>Members that only pass on the answer of a switch above.</summary>
    private static readonly Dictionary<string, FeatureSwitch> OtherNames = new()
    {
        ["PlayerTicketManager.IsInAB"] = Tickets,
        ["PlayerNameChangerToken.IsInAB"] = NameChange,
        ["BonusGameInfoProvider.IsBonusGameActive"] = Bonus,
        ["BonusGameInfoProvider.ShouldShowBonusCards"] = BonusCards,
        ["NarrativeManager.IsInAB"] = Invaders,
        ["InGameLimitedTimeOfferManager.IsInAB"] = LimitedTimeOffer,
    };

    /// <summary>The switches by name.</summary>
    public static IReadOnlyDictionary<string, FeatureSwitch> All => Catalogue;

    /// <summary>The switch of that name. The part before the dot may be left out where the rest tells the switch from all others.</summary>
    public static FeatureSwitch? Find(string name) => Catalogue.GetValueOrDefault(name) ?? OtherNames.GetValueOrDefault(name)
        ?? (Catalogue.Values.Where(each => each.Name.EndsWith($".{name}", StringComparison.Ordinal)).ToList() is [var only] ? only : null);

    /// <summary>
    /// Names must be unique: Dictionary.Add throws on a repeated one, and as this runs in a static
    /// initialiser, the whole class would then fail to initialise, not just the one switch.
    /// </summary>
    private static FeatureSwitch Add(string name, bool shipped)
    {
        Catalogue.Add(name, new FeatureSwitch(name, shipped));
        return Catalogue[name];
    }
}
