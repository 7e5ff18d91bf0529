using Rimshot.Game.Match.Ball;

namespace Rimshot.Game.Match.Score;

/// <summary>Keeps the score of the character that it sits on, for the current level.</summary>
public sealed class PlayerScoreManager(ScorePanelController? ballScorePanel = null) : Component
{
    /// <summary>Carries the basket count after the new basket.</summary>
    public event Action<int>? BallCollectedEvent;

    /// <summary>When levels are won by experience: carries the experience collected in this one.</summary>
    public event Action<int>? ScoreUpdatedEvent;

    public int CollectedBallCount { get; private set; }

    public int GetScore() => CollectedBallCount;

    public void Reset()
    {
        CollectedBallCount = 0;
        ballScorePanel?.Reset();
    }

    protected override void OnFirstFrame()
    {
        Require<BallControllerProvider>().BallController.PassedThroughBasketEvent += OnBallPassedThroughBasket;
    }

    private void OnBallPassedThroughBasket()
    {
        CollectedBallCount++;
        ballScorePanel?.OnBallScoreAdded();
        BallCollectedEvent?.Invoke(CollectedBallCount);
    }

    private void OnXPUpdated()
    {
        ballScorePanel?.OnScoreUpdated(GetScore());
        ScoreUpdatedEvent?.Invoke(GetScore());
    }
}
