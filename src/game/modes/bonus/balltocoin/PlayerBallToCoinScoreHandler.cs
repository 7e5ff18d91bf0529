/*
 * Turns a ball through a basket into coins. Both baskets lead to Pay, which works out one amount
 * and uses it for the burst, the floating number, the running total, the balance and the player's
 * leaderboard score.
 */
using Rimshot.Game.Modes.Bonus.Collectibles;
using Rimshot.Game.Modes.Bonus.Frame;
using Rimshot.Game.Modes.Bonus.Hud;

namespace Rimshot.Game.Modes.Bonus.BallToCoin;

/// <summary>Pays real coins, at once, for every ball through either basket.</summary>
public sealed class PlayerBallToCoinScoreHandler(
    BasketController bigBasket,
    BasketController smallBasket,
    DynamicCoinCreator dynamicCoinCreator,
    int bigBasketCoins = 2,
    int smallBasketCoins = 10) : AbstractCollectedCoinProvider
{
    private int _coins;

    public int BigBasketCoins => bigBasketCoins;

    public int SmallBasketCoins => smallBasketCoins;

    public override int GetCollectedCoins() => _coins;

    protected override void OnCreate()
    {
        bigBasket.BallPassedEvent += ball => Pay(ball, bigBasket, bigBasketCoins);
        smallBasket.BallPassedEvent += ball => Pay(ball, smallBasket, smallBasketCoins);
    }

    private void Pay(BallController ball, BasketController basket, int basketCoins)
    {
        // A ball without a tag counts once: the small basket pays 10 by default, or 20 with a
        // factor of 2.
        var amount = basketCoins * (ball.Get<MultiplayerTag>()?.Multiplier ?? 1);
        ball.Enable(false);
        dynamicCoinCreator.Create(ball.Transform.Position, amount);
        TextFlyer.Instance?.SpawnFlyer(basket.Transform.Position, amount, isPositive: true);

        // Only this handler's own sum, which GetCollectedCoins returns; the balance is paid
        // separately.
        _coins += amount;
        BonusCoins.Pay(amount);
        BonusGameHudProvider.Required.InGameLeaderboardController.AddScore(0, amount);
    }
}
