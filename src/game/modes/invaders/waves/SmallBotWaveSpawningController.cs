namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Sends in the waves of small bots, each a second after the last of the one before has died.</summary>
/// <param name="waves">The number of bots in each: whole rows of <see cref="Columns"/>.</param>
public sealed class SmallBotWaveSpawningController(
    IReadOnlyList<int> waves, SmallBotSpawner smallBotSpawner, SmallBotsFinishDetector smallBotsFinishDetector) : Component
{
    public const int Columns = 5;

    private int _currentWaveIndex;
    private int _currentWaveAliveBotsCount;

    public void SpawnCurrentWave()
    {
        _currentWaveAliveBotsCount = waves[_currentWaveIndex];
        smallBotSpawner.SpawnRectangle(Columns, _currentWaveAliveBotsCount / Columns);
    }

    protected override void OnCreate()
    {
        smallBotsFinishDetector.MaxCount = waves.Sum();
        smallBotsFinishDetector.SmallBotKilledEvent += OnSmallBotKilled;
    }

    private void OnSmallBotKilled(Transform bot, float finishFraction)
    {
        if (--_currentWaveAliveBotsCount != 0 || _currentWaveIndex == waves.Count - 1)
            return;
        _currentWaveIndex++;
        Tween.After(this, 1, SpawnCurrentWave).Unscaled();
    }
}
