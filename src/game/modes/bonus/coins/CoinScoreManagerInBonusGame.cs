using Rimshot.Game.Modes.Bonus.Frame;

namespace Rimshot.Game.Modes.Bonus.Coins;

/// <summary>
/// Collects the coins that its character's ball touches while play runs. The flag of its score updates says whether it is the player's.
/// </summary>
/// <param name="font">For the floating numbers, in place of the side's own.</param>
public sealed class CoinScoreManagerInBonusGame(bool isMainPlayer, FlyerFont? font = null) : AbstractCharacterScoreManager
{
    public bool IsMainPlayer => isMainPlayer;

    private BallController Ball => field ??= Require<BallControllerProvider>().BallController;

    public void AddScore(int score)
    {
        if (font is null)
            TextFlyer.Required.SpawnFlyer(Ball.Transform.Position, score, isPositive: isMainPlayer);
        else
            TextFlyer.Required.SpawnFlyer(Ball.Transform.Position, score, font);
        DispatchScoreUpdate(isMainPlayer, score);
    }

    protected override void OnCreate() => Ball.Require<BallToCoinCollectibleDetector>().CollidedEvent += OnCollided;

    private void OnCollided(CoinCollectible coin)
    {
        if (!GameManager.Required.IsGameStarted)
            return;
        coin.ExplodeBalloon(isMainPlayer);
        AddScore(coin.Score);
    }
}
