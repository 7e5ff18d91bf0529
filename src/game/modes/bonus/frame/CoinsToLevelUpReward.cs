/*
 * Borrows the stage's shared CoinPerLevelUp for one bonus game: its amount is remembered on
 * creation, raised at level-up and restored when the game finishes. Each handler detaches itself
 * first, so it acts only once.
 */
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Modes.Bonus.Frame;

/// <summary>Raises the reward at the end of a bonus game to the coins collected in it, and puts it back afterwards.</summary>
public sealed class CoinsToLevelUpReward(
    CurrentMiniGameEventProvider miniGameEventProvider,
    LevelManager levelManager,
    AbstractCollectedCoinProvider collectedCoinProvider) : Component
{
    private int _initialLevelUpCoins;

    private CoinPerLevelUp Reward => field ??= Stage.Require<CoinPerLevelUp>();

    protected override void OnCreate()
    {
        _initialLevelUpCoins = Reward.CoinAmount;
        levelManager.LevelUpEvent += OnLevelUp;
        miniGameEventProvider.GameFinishedEvent += OnGameFinished;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that has already detached itself does nothing.
        levelManager.LevelUpEvent -= OnLevelUp;
        miniGameEventProvider.GameFinishedEvent -= OnGameFinished;
    }

    private void OnLevelUp(int nextIndex)
    {
        levelManager.LevelUpEvent -= OnLevelUp;
        // The larger amount wins: with a reward of 50, collecting 30 leaves 50 and collecting 80
        // gives 80.
        Reward.CoinAmount = Math.Max(Reward.CoinAmount, collectedCoinProvider.GetCollectedCoins());
    }

    private void OnGameFinished(bool isWin)
    {
        miniGameEventProvider.GameFinishedEvent -= OnGameFinished;
        Reward.CoinAmount = _initialLevelUpCoins;
    }
}
