using Rimshot.Game.Progression.GiftBox;

namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Drops the gift box where one of the small bots dies, somewhere around the middle of the count.</summary>
public sealed class GiftBoxEnableOnBotKill(
    SmallBotsFinishDetector smallBotsFinishDetector, Transform giftBoxHolder, InGameGiftBox inGameGiftBox) : Component
{
    private int _countToDropBox;

    protected override void OnFirstFrame()
    {
        _countToDropBox = (int)(Rng.Range(0.3f, 0.6f) * smallBotsFinishDetector.MaxCount);
        smallBotsFinishDetector.SmallBotKilledEvent += OnSmallBotKilled;
    }

    private void OnSmallBotKilled(Transform bot, float finishFraction)
    {
        if (--_countToDropBox != 0)
            return;
        smallBotsFinishDetector.SmallBotKilledEvent -= OnSmallBotKilled;
        giftBoxHolder.Position = bot.Position;
        inGameGiftBox.Show();
    }
}
