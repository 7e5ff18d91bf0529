/*
 * Keeps the latest progress of both stages, because each event reports on just one of them, and
 * sends their average to the level's bar. With 10 of 40 bots dead and the boss unhurt, that is
 * (0.25 + 0) / 2 = 0.125.
 */
using Rimshot.Game.Match.Hud;
using Rimshot.Game.Modes.Invaders.Health;
using Rimshot.Game.Modes.Invaders.Waves;

namespace Rimshot.Game.Modes.Invaders;

/// <summary>Fills the level's bar: one half for the small bots, the other for the boss.</summary>
public sealed class InvadersLevelProgressHandler(
    LevelProgressController levelProgressController,
    SmallBotsFinishDetector smallBotsFinishDetector,
    CharacterHealthController bossHealth) : Component
{
    private float _smallBotsProgress;
    private float _bossProgress;

    protected override void OnCreate()
    {
        smallBotsFinishDetector.SmallBotKilledEvent += (_, finishFraction) => Update(finishFraction, _bossProgress);
        // The event gives the health that is left, so a boss at 0.4 counts as 0.6 done.
        bossHealth.HealthUpdatedEvent += (_, healthFraction) => Update(_smallBotsProgress, 1 - healthFraction);
    }

    private void Update(float smallBotsProgress, float bossProgress)
    {
        (_smallBotsProgress, _bossProgress) = (smallBotsProgress, bossProgress);
        levelProgressController.SetProgress((smallBotsProgress + bossProgress) * 0.5f, isWithAnimation: true);
    }
}
