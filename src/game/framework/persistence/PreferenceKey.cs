/*
 * Gives one constant to each stored value, so that the code that saves and the code that loads can
 * share a spelling. Each text differs from the others, and a new one must too, or two components
 * would write over each other's state. The texts are literals and do not follow the constants'
 * names, so renaming a constant leaves saves readable, while editing its text cuts off what was
 * stored under the old one.
 */
namespace Rimshot.Game.Framework.Persistence;

/// <summary>The keys under which persisted components keep their state. Players' saves hold these texts: never change one.</summary>
public static class PreferenceKey
{
    public const string HapticToggleStateKey = "HapticToggleState";
    public const string SfxToggleStateKey = "SfxToggleState";
    public const string PlayerCoinsKey = "PlayerCoins";
    public const string PlayerRankKey = "PlayerRank";
    public const string PlayerNameKey = "PlayerName";
    public const string PlayerXPKey = "PlayerXP";
    public const string UserDataKey = "UserData";
    public const string IsFirstRunKey = "IsFirstRun";
    public const string TotalPlaytimeKey = "TotalPlaytime";
    public const string TotalInGameTimeKey = "TotalInGameTime";
    public const string SessionDataKey = "SessionData";
    public const string SessionExitDataKey = "SessionExitData";
    public const string LevelUpGiftPercentKey = "LevelUpGiftPercent";
    public const string BonusLevelIndexKey = "BonusLevelIndex";
    /// <summary>
    /// The short Lvl is part of the stored text in these three keys, even where Level is spelled
    /// out beside it.
    /// </summary>
    public const string BallSpeedUpgradeLvlKey = "BallSpeedUpgradeLvl";
    public const string LevelEarningsUpgradeLvlKey = "LevelEarningsUpgradeLvl";
    public const string SlomoUpgradeLvlKey = "SlomoUpgradeLvl";
    public const string PlayerGoalIntervalKey = "PlayerGoalInterval";
    /// <summary>
    /// Unlike the others, this text ends in Key itself. Trimming it to match its neighbours would
    /// lose the stored start time.
    /// </summary>
    public const string TournamentStartTimeKey = "TournamentStartTimeKey";
    public const string TournamentCurrentStageKey = "TournamentCurrentStage";
    public const string IsFirstTournamentStartKey = "IsFirstTournamentStart";
    public const string MissionStartTimeKey = "MissionStartTime";
    public const string OfflineEarningTimeKey = "OfflineEarningTime";
    public const string NarrativeTimerKey = "NarrativeTimer";
    public const string NarrativeManagerKey = "NarrativeManager";
    public const string PlayerTicketsKey = "PlayerTickets";
    public const string TicketTutorialKey = "TicketTutorial";
    public const string SkipMidLevelAdTutorialKey = "SkipMidLevelAdTutorial";
    public const string EventDistributionKey = "EventDistribution";
    public const string IsPlayerNameChangeAutoShownKey = "IsPlayerNameChangeAutoShown";
    public const string CalendarDaysAnalyticsKey = "CalendarDaysAnalytics";
    public const string SessionCountAnalyticsKey = "SessionCountAnalytics";
    public const string LevelWinAnalyticsInfoKey = "LevelWinAnalyticsInfo";
    public const string TelemetryConfigKey = "TelemetryConfig";
    public const string MergeMetaUpgradesKey = "MergeMetaUpgrades";
    /// <summary>
    /// The N here and in the next key is a plain letter of the text, and nothing is filled in for
    /// it.
    /// </summary>
    public const string MergeMetaIntroOnNBallsKey = "MergeMetaIntroOnNBalls";
    public const string MergeMetaIntroAfterNLevelKey = "MergeMetaIntroAfterNLevel";
}
