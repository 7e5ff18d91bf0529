using Rimshot.Game.Match.Score;

namespace Rimshot.Game.Match.Levels;

/// <summary>
/// The referee: the level is won or lost when a side reaches the target. Given no score keepers it watches nothing, and waits for a
/// mini game to call the end.
/// </summary>
/// <param name="isLossFinal">Whether a ball that was still in the air at the loss no longer counts.</param>
public sealed class LevelCompleteDetector(
    PlayerScoreManager? mainPlayerScoreManager = null,
    PlayerScoreManager? botScoreManager = null,
    WinAnimPlayer? winAnimPlayer = null,
    int ballsCountForWin = 3,
    bool isLossFinal = false) : Singleton<LevelCompleteDetector>
{
    private bool _isClassicLevel;
    private bool _hasPlayerReachedScore;
    private bool _isLost;

    public event Action<float>? LevelProgressUpdateEvent;

    public event Action? LevelCompletedEvent;

    public event Action? LevelFailedEvent;

    public int BallsCountForWin => ballsCountForWin;

    public int LevelCompleteScore { get; private set; }

    public bool IsConditionFromOutside => mainPlayerScoreManager is null;

    public void Init(bool isClassicLevel, int levelCompleteScore)
    {
        (_isClassicLevel, LevelCompleteScore) = (isClassicLevel, levelCompleteScore);
        Reset();
    }

    /// <summary>Forgets the results of the level so far.</summary>
    public void Reset() => _hasPlayerReachedScore = _isLost = false;

    public bool IsEnoughScore(int score) => score >= LevelCompleteScore;

    public bool IsEnoughBall(int count) => count == ballsCountForWin;

    /// <summary>Declares the win, even after a loss that is not final: a ball that was already in the air still counts.</summary>
    public void LevelCompleted()
    {
        if (_isLost && isLossFinal)
            return;
        winAnimPlayer?.Play();
        LevelCompletedEvent?.Invoke();
    }

    public void OnBonusGameTimerFinish() => LevelCompleted();

    /// <summary>Declares the loss, while play runs.</summary>
    public void OnWrongAction()
    {
        if (!GameManager.Required.IsGameStarted)
            return;
        _isLost = true;
        LevelFailedEvent?.Invoke();
    }

    public void TestCompleteEvent() => LevelCompletedEvent?.Invoke();

    public void TestFailEvent() => LevelFailedEvent?.Invoke();

    public void TestProgressEvent() => LevelProgressUpdateEvent?.Invoke(0.5f);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ABTesting.IsNewLeveUpCondition)
        {
            mainPlayerScoreManager?.ScoreUpdatedEvent += OnPlayerScore;
            botScoreManager?.ScoreUpdatedEvent += score => DeclareIf(IsEnoughScore(score), OnWrongAction);
        }
        else
        {
            mainPlayerScoreManager?.BallCollectedEvent += count => DeclareIf(IsEnoughBall(count), LevelCompleted);
            botScoreManager?.BallCollectedEvent += count => DeclareIf(IsEnoughBall(count), OnWrongAction);
        }
    }

    // A score stays above its target, so without the latch one more basket would win the level a second time.
    private void OnPlayerScore(int score)
    {
        var wins = !_hasPlayerReachedScore && IsEnoughScore(score);
        _hasPlayerReachedScore |= wins;
        DeclareIf(wins, LevelCompleted);
    }

    private void DeclareIf(bool hasReachedTarget, Action result)
    {
        if (_isClassicLevel && hasReachedTarget)
            result();
    }
}
