using Rimshot.Game.Modes.Bonus.Coins;
using Rimshot.Game.Modes.Bonus.Collectibles;
using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes.Bonus.Runner;

/// <summary>Pays the coins that the player picks up on the way, at once.</summary>
public sealed class RunnerCoinScoreHandler(CoinScoreManagerInBonusGame mainPlayerCoinScoreManager) : Component
{
    protected override void OnCreate() => mainPlayerCoinScoreManager.ScoreUpdatedEvent += (_, score) =>
    {
        BonusCoins.Pay(score);
        VibrationManager.Haptic(HapticType.SoftImpact);
    };
}
