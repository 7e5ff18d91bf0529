/*
 * Keeps a list of living bots, filled by the spawner's event and emptied by their deaths, and
 * draws from it on each tick of an endless timer. Pause and Resume act on that timer alone, so
 * bots still join and leave the list in between.
 */
using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Every few seconds, has one of the living bots throw its ball.</summary>
public sealed class SmallBotsShootingHandler(SmallBotSpawner smallBotSpawner, float shootInterval = 2) : Component
{
    private const int MostPicks = 10;

    private readonly List<BotController> _botControllers = [];
    private TarvTimer? _shootTimer;

    public void Pause() => _shootTimer?.Pause();

    public void Resume() => _shootTimer?.Resume();

    protected override void OnCreate()
    {
        smallBotSpawner.BotSpawnedEvent += OnBotSpawned;
        _shootTimer = TarvTimer.Create(shootInterval).SetRepeatCount(TarvTimer.Endless).OnRepeatStepComplete(ShootRandom).Start();
        _shootTimer.Name = "SmallBots Shoot";
    }

    protected override void OnDestroy()
    {
        _shootTimer?.Reset();
        _botControllers.Clear();
        smallBotSpawner.BotSpawnedEvent -= OnBotSpawned;
    }

    private void OnBotSpawned(BotController bot)
    {
        _botControllers.Add(bot);
        bot.Require<CharacterHealthController>().DeadEvent += () => _botControllers.Remove(bot);
    }

    private void ShootRandom()
    {
        // Draws are independent and may repeat, so a tick can pass without a throw. If one bot in
        // five holds its ball, all ten draws miss about 11% of the time (0.8 to the tenth power).
        for (var picks = 0; picks < MostPicks && _botControllers.Count > 0; picks++)
        {
            if (_botControllers[Rng.Range(0, _botControllers.Count)] is not { IsBallWithPlayer: true } bot)
                continue;
            bot.ThrowBall();
            return;
        }
    }
}
