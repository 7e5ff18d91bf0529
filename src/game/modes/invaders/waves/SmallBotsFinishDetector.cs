using Rimshot.Game.Modes.Invaders.Health;

namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Counts the deaths among the bots of the spawner on its object, and tells when none is left to come.</summary>
public sealed class SmallBotsFinishDetector : Component
{
    private int _killedBotsCount;
    private bool _isFinished;

    /// <summary>The dead bot, and the share of all bots that are dead now.</summary>
    public event Action<Transform, float>? SmallBotKilledEvent;

    public event Action? SmallBotsFinishedEvent;

    /// <summary>The bots of all waves together.</summary>
    public int MaxCount { get; set; }

    public void CheckIsFinished()
    {
        if (_isFinished || _killedBotsCount != MaxCount)
            return;
        _isFinished = true;
        SmallBotsFinishedEvent?.Invoke();
    }

    protected override void OnCreate() => Require<SmallBotSpawner>().BotSpawnedEvent += OnBotSpawned;

    private void OnBotSpawned(BotController bot) => bot.Require<CharacterHealthController>().DeadEvent += () => OnBotDead(bot.Transform);

    private void OnBotDead(Transform bot)
    {
        if (_isFinished)
            return;
        _killedBotsCount++;
        SmallBotKilledEvent?.Invoke(bot, _killedBotsCount / (float)MaxCount);
        CheckIsFinished();
    }
}
