using Rimshot.Game.Progression.Experience;

namespace Rimshot.Game.Match.Score;

/// <summary>Keeps the score of the character that it sits on, for the current level.</summary>
public sealed class PlayerScoreManager(ScorePanelController? ballScorePanel = null) : Component
{
    /// <summary>Carries the basket count after the new basket.</summary>
    public event Action<int>? BallCollectedEvent;

    /// <summary>When levels are won by experience: carries the experience collected in this one.</summary>
    public event Action<int>? ScoreUpdatedEvent;

    public int CollectedBallCount { get; private set; }

    public int CollectedXPInLevel => Xp?.CollectedXpInLevel ?? 0;

    private PlayerXpManager? Xp => field ??= Get<PlayerXpManager>();

    public int GetScore() => ABTesting.IsNewLeveUpCondition ? CollectedXPInLevel : CollectedBallCount;

    public void Reset()
    {
        CollectedBallCount = 0;
        ballScorePanel?.Reset();
    }

    protected override void OnFirstFrame()
    {
        if (ABTesting.IsNewLeveUpCondition)
            Xp?.XPUpdatedEvent += OnXPUpdated;
        else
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
