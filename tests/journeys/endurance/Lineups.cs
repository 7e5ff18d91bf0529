namespace Rimshot.Tests.Journeys.Endurance;

/// <summary>Sets of feature switches other than the one that ships.</summary>
internal static class Lineups
{
    /// <summary>These three ship on, and hold features back.</summary>
    private static readonly FeatureSwitch[] Brakes =
        [FeatureSwitches.MidLevelTimerOverride, FeatureSwitches.NoMidLevelInterstitial, FeatureSwitches.MidLevelTimerStop];

    /// <summary>These replace the rules of the match instead of adding a feature.</summary>
    private static readonly FeatureSwitch[] OtherRules =
        [FeatureSwitches.NewLevelUpCondition, FeatureSwitches.NewLevelUpConditionAndRubberBanding, FeatureSwitches.NotPreviousControl];

    public static Dictionary<string, bool> Everything =>
        FeatureSwitches.All.Values.Except(OtherRules).ToDictionary(each => each.Name, each => !Brakes.Contains(each));

    public static Dictionary<string, bool> Mixed(Random random) =>
        FeatureSwitches.All.Keys.ToDictionary(name => name, _ => random.Next(2) == 0);
}
