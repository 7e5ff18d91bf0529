using Rimshot.Game.Match.Score;
using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Match.Drama;

/// <summary>Tells whether the player's next basket wins the level.</summary>
public sealed class LastShootDetector(
    LevelCompleteDetector levelCompleteDetector,
    PlayerScoreManager playerScoreManager,
    BallTravelDistanceAfterShot ballTravelDistance,
    Transform basketPlaceholder) : Component
{
    /// <summary>What the ball is taken to travel inside the basket before it counts.</summary>
    private const float DropThroughBasket = 2;

    public bool IsLastShoot()
    {
        if (!ABTesting.IsNewLeveUpCondition)
            return levelCompleteDetector.IsEnoughBall(playerScoreManager.CollectedBallCount + 1);

        var toGo = Vector3.Distance(ballTravelDistance.Transform.Position, basketPlaceholder.Position) + DropThroughBasket;
        var xp = XPCalculator.Required.CalculateXpMultiplied(ballTravelDistance.TravelDistance + toGo);
        return levelCompleteDetector.IsEnoughScore(playerScoreManager.CollectedXPInLevel + xp);
    }
}
