/*
 * Each test stores a state in Preferences first and then adds the component that reads it, so the
 * results show both the loading and the calculation.
 */
using Rimshot.Game.Progression.Narrative;
using Rimshot.Game.Progression.Upgrades;

namespace Rimshot.Tests.Game.Progression;

/// <summary>The numbers behind the story's countdown and the upgrades.</summary>
public sealed class ExtraFeatureRulesTests
{
    /// <summary>
    /// Ten steps of 0.1 lie between 0.5 and 1.5. Level 1 is the start, so the top is reached at
    /// level 11; levels outside that range take the nearest end.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.6f)]
    [InlineData(11, 1.5f)]
    [InlineData(40, 1.5f)]
    [InlineData(-3, 0.5f)]
    public void An_upgrade_climbs_evenly_to_its_last_value_and_stays_there(int level, float value)
    {
        using var sandbox = new Sandbox();
        Preferences.SetText("Upgrade", $"_level!{level};");
        var upgrade = sandbox.Add(new UpgradeProvider("Upgrade", 0.5f, 1.5f, maxUpgradeLevel: 10));

        Assert.Equal(value, upgrade.GetValue(), 0.0001f);
    }

    [Fact]
    public void The_invaders_countdown_shows_whole_seconds_left_and_ends_once()
    {
        using var sandbox = new Sandbox();
        // Half a second has passed, so 59.5 are left and the text rounds down to 00:59.
        Preferences.SetText(PreferenceKey.NarrativeTimerKey, "_currentPassedSeconds!0.5;_isTimerStarted!True;");
        var timer = sandbox.Add(new NarrativeTimerManager());
        timer.SetMaxSeconds(60);
        var endings = 0;
        timer.TimerCompletedEvent += () => endings++;
        Assert.Equal("00:59", timer.GetLeftTimeString());

        sandbox.Run(61);

        Assert.Equal(("00:00", 1), (timer.GetLeftTimeString(), endings));
        // The run lasts longer than the time left, yet the stored time stops at about 60 instead
        // of growing on.
        Assert.StartsWith("_currentPassedSeconds!60.0", Preferences.GetText(PreferenceKey.NarrativeTimerKey));
    }
}
