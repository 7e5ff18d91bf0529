namespace Rimshot.Game.Match.Bots;

/// <summary>Keeps a character's brain throwing from a level's start to its end, with a breather whenever a ball hits it.</summary>
/// <param name="isForcedNewAi">Which of the two brains the bot uses, for life.</param>
/// <param name="isAIThrowBall">Whether the bot throws again by itself, after each throw and after a hit.</param>
public sealed class BotController(
    PlayerController playerController,
    AbstractBotAI? botOldAI,
    AbstractBotAI? botNewAI,
    bool isForcedNewAi = false,
    bool isAIThrowBall = true,
    bool shouldThrowOnStart = true) : ResettableBehaviour
{
    private const float StunSeconds = 2;

    private GameManager? _gameManager;
    private Tween? _delayTween;

    public AbstractBotAI? CurrentAI { get; } = isForcedNewAi ? botNewAI : botOldAI;

    public bool IsBallWithPlayer => playerController.IsBallWithPlayer;

    public bool IsThrowBallAllowed { get; set; } = true;

    public void SetIsThrowBallAllowed(bool isAllowed) => IsThrowBallAllowed = isAllowed;

    public void ThrowBall()
    {
        if (_gameManager is { IsGameStarted: true } && IsThrowBallAllowed)
            CurrentAI?.ThrowBall();
    }

    public void StopAI() => CurrentAI?.Stop();

    public void SetDifficulty(float difficulty) => CurrentAI?.SetDifficulty(difficulty);

    /// <summary>Switches the whole bot, which is everything under this object's parent.</summary>
    public void IsEnabled(bool isEnabled)
    {
        Enabled = isEnabled;
        SceneObject.Parent?.SetActive(isEnabled);
    }

    public override void Reset()
    {
        playerController.Reset();
        CurrentAI?.Reset();
        _delayTween?.Kill();
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.Required;
        _gameManager.LevelStartEvent += OnLevelStart;
        playerController.OpponentBallHitEvent += OnOpponentBallHit;
        if (isAIThrowBall)
            CurrentAI?.ThrowingFinishedEvent += ThrowBall;
    }

    protected override void OnDestroy()
    {
        _gameManager?.LevelStartEvent -= OnLevelStart;
        playerController.OpponentBallHitEvent -= OnOpponentBallHit;
        CurrentAI?.ThrowingFinishedEvent -= ThrowBall;
    }

    private void OnLevelStart(int levelIndex)
    {
        if (IsActiveAndEnabled && shouldThrowOnStart)
            ThrowBall();
    }

    private void OnOpponentBallHit(float speed)
    {
        StopAI();
        _delayTween?.Kill();
        if (isAIThrowBall)
            _delayTween = Tween.After(this, StunSeconds, ThrowBall).Unscaled();
    }
}
