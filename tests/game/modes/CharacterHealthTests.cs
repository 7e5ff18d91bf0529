/*
 * Checks how CharacterHealthController cuts damage to the health that remains and reports it
 * through its events.
 */
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Tests.Game.Modes;

public sealed class CharacterHealthTests
{
    [Fact]
    public void Only_the_health_that_is_left_is_taken_and_death_comes_once()
    {
        var health = new CharacterHealthController(initialHealth: 4);
        List<(int Damage, float Fraction)> updates = [];
        var deaths = 0;
        health.HealthUpdatedEvent += (damage, fraction) => updates.Add((damage, fraction));
        health.DeadEvent += () => deaths++;

        // From 4, the first hit leaves 3/4. The hit of 5 is reported as 3, the next one is silent,
        // and Reset reports the full 4 at fraction 1.
        health.RemoveHealth(1);
        health.RemoveHealth(5);
        health.RemoveHealth(1);
        health.Reset();

        Assert.Equal([(1, 0.75f), (3, 0), (4, 1)], updates);
        Assert.Equal((1, false), (deaths, health.IsDead));
    }
}
