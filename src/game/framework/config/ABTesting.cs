namespace Rimshot.Game.Framework.Config;

/// <summary>The switchboard that optional features ask first: this launch's cohort, and the feature flags.</summary>
/// <param name="defaultCohorts">The cohort to use when the remote setting names none.</param>
public sealed class ABTesting(ABCohort defaultCohorts = ABCohort.Control) : Singleton<ABTesting>
{
    /// <summary>The remote setting that carries the cohort.</summary>
    public const string Key = "RvToDoraveButton";

    private readonly ABCohort _defaultCohorts = defaultCohorts;
    private ABCohort _cohorts;

    public static ABCohort Cohorts => Instance?._cohorts ?? ABCohort.Control;

    public static ABCohort DefaultCohorts => Required._defaultCohorts;

    /// <summary>No interstitial when the mid-level counter runs out or a natural break ends.</summary>
    public static bool IsNoMidLevelFS => FeatureSwitches.NoMidLevelInterstitial.IsOn;

    /// <summary>A side's score is the experience it collected in the level, not its baskets.</summary>
    public static bool IsNewLeveUpCondition => FeatureSwitches.NewLevelUpCondition.IsOn;

    /// <summary>Bots get harder after a win and easier after a loss.</summary>
    public static bool IsRubberBanding => FeatureSwitches.RubberBanding.IsOn;

    public static bool IsBonus => FeatureSwitches.Bonus.IsOn;

    public static void Init(ABCohort cohort) => Required._cohorts = cohort;

    public static bool HasCohorts(ABCohort cohort) => Cohorts == cohort;

    public static bool IsRvToDoravesButtonAB() =>
        Cohorts is ABCohort.NoRVToDoraveButton or ABCohort.RvToDoraveOnEachLevel or ABCohort.DisableRVToDoravesIfNotUsed;

    public static bool IsNewLeveUpConditionAndRubberBanding() => FeatureSwitches.NewLevelUpConditionAndRubberBanding.IsOn;

    public static bool IsBonusEnabledByDefault() => FeatureSwitches.BonusEnabledByDefault.IsOn;

    /// <summary>The bonus game is offered as a shuffle of cards.</summary>
    public static bool IsAnyBonusCardsVariant() => FeatureSwitches.BonusCards.IsOn;

    public static bool IsNotPreviousControl() => FeatureSwitches.NotPreviousControl.IsOn;

    /// <summary>The story that leads into the invaders mode.</summary>
    public static bool IsAnyInvader() => FeatureSwitches.Invaders.IsOn;

    public static bool IsLimitedTimeOffer() => FeatureSwitches.LimitedTimeOffer.IsOn;

    public static bool IsInTicketsAB() => FeatureSwitches.Tickets.IsOn;

    /// <summary>The player has a name, a flag and a frame of their own.</summary>
    public static bool IsInNameChangeAB() => FeatureSwitches.NameChange.IsOn;

    public static bool IsInMergeMetaAB() => FeatureSwitches.MergeMeta.IsOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Keep(SceneObject);
    }
}
