/*
 * Measures how many seconds a level took per basket. A level's start zeroes the count and notes
 * the time, and baskets raise the count. The end, won or lost, turns both into an interval, blends
 * it with the previous level's and saves.
 */
namespace Rimshot.Game.Match.Characters;

/// <summary>Remembers how many seconds the player needs for a basket, so that bots can match that pace.</summary>
public sealed class PlayerPlayIntervalCalculator(BallController ballController)
    : SerializableBehaviour(new(PreferenceKey.PlayerGoalIntervalKey, nameof(_previousBasketGoalInterval)))
{
    private float _previousBasketGoalInterval = 12;
    private int _passedThroughBasketCount;
    private float _startTime;

    /// <summary>The mean over the last two levels; until a level ends, the figure stored last.</summary>
    public float AvgGoalInterval { get; private set; }

    private GameManager GameManager => field ??= GameManager.Required;

    protected override void OnCreate()
    {
        base.OnCreate();
        AvgGoalInterval = _previousBasketGoalInterval;
        GameManager.LevelStartEvent += OnLevelStart;
        GameManager.LevelCompletedEvent += OnLevelEnded;
        GameManager.LevelFailEvent += OnLevelEnded;
        ballController.PassedThroughBasketEvent += OnBasket;
    }

    protected override void OnDestroy()
    {
        GameManager.LevelStartEvent -= OnLevelStart;
        GameManager.LevelCompletedEvent -= OnLevelEnded;
        GameManager.LevelFailEvent -= OnLevelEnded;
        ballController.PassedThroughBasketEvent -= OnBasket;
    }

    private void OnLevelStart(int levelIndex) => (_passedThroughBasketCount, _startTime) = (0, Time.Now);

    private void OnBasket() => _passedThroughBasketCount++;

    private void OnLevelEnded(int levelIndex)
    {
        // A level without a basket counts its whole length as one interval, which also avoids
        // dividing by zero.
        var interval = (Time.Now - _startTime) / Math.Max(_passedThroughBasketCount, 1);
        // With 12 stored, 60 seconds and 10 baskets give 6, so the average becomes 9; the field
        // then keeps 6, not 9, for the next level.
        AvgGoalInterval = (_previousBasketGoalInterval + interval) / 2;
        _previousBasketGoalInterval = interval;
        Save();
    }
}
