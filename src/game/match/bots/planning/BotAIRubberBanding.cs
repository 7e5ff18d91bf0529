/*
 * Keeps one set of corrections to the bot's weights and hands it to BotAIProbability, which adds
 * it to the blend for the current difficulty. Three sources write to the set: wins and losses, the
 * pause after a basket, and a repeating check for an enemy above the basket. The sum is taken at
 * the moment of publishing, so a change to the set has no effect until Publish runs. The repeated
 * check publishes too, which also brings in a difficulty changed since.
 */
using Rimshot.Game.Match.Bots.Handlers;

namespace Rimshot.Game.Match.Bots.Planning;

/// <summary>
/// Fits the bot to the player: keener after each of the player's wins, angry after three in a row, gentler after a loss. It also makes
/// the bot hold back for a while after a basket, and go for a player who hangs above the basket.
/// </summary>
/// <param name="averageGoalInterval">The seconds that the player needs for a basket.</param>
/// <param name="deltaProbability">The step by which the weight of basket throws moves.</param>
public sealed class BotAIRubberBanding(
    Func<float> averageGoalInterval,
    EnemyHitHandler enemyHitHandler,
    BallController ballController,
    BotAIProbability aiProbability,
    float deltaProbability = 5,
    bool forceDisableRubberBanding = false) : Component
{
    public const float MaxCoolDown = 15;

    private const float AngryCoolDown = 0.1f;
    private const int WinsBorneCalmly = 2;
    /// <summary>
    /// Sums of weights are cut off at 0, so a correction this far below removes the kind from the
    /// draw instead of leaving a negative weight.
    /// </summary>
    private const float NoBaskets = -10000;
    private const float NoFooling = -1000;
    private const float EnemyAboveBasketBonus = 30;
    private const float EnemyCheckSeconds = 3;

    /// <summary>
    /// Lists all four kinds at 0. SetProbability ignores a kind that is not in the set, and sets
    /// are added by position.
    /// </summary>
    private readonly DirectionSettings _corrections = DirectionSettings.Of();
    private TarvTimer? _checkEnemyAboveBasketTimer;
    private GameManager? _gameManager;
    private float _currentBasketProbability;
    private int _levelCompletesAfterFail;
    private bool _isAngry;

    /// <summary>For how many real seconds after a basket the bot doesn't try for another.</summary>
    public float CoolDownSeconds { get; private set; } = MaxCoolDown;

    public static float ClamCoolDown(float seconds) => Math.Clamp(seconds, 1, MaxCoolDown);

    public bool IsAngry() => _isAngry;

    /// <summary>
    /// Two wins in a row leave the bot calm; the third makes 3 &gt; 2 and turns it angry.
    /// </summary>
    public void DetectIsAngry() => _isAngry = _levelCompletesAfterFail > WinsBorneCalmly;

    public void AddBasketProbability()
    {
        _currentBasketProbability += 2 * deltaProbability;
        ChangeBasketProbability(isBasketCooldown: false);
    }

    public void RemoveBasketProbability()
    {
        // Takes off eight steps and leaves at most two. With a step of 5, a weight of 30 becomes
        // -10, while 60 would become 20 and is held to 10.
        _currentBasketProbability = MathF.Min(2 * deltaProbability, _currentBasketProbability - 8 * deltaProbability);
        ChangeBasketProbability(isBasketCooldown: false);
    }

    /// <summary>
    /// The pause overrides the correction but leaves _currentBasketProbability untouched, so its
    /// end brings back the weight earned by wins and losses.
    /// </summary>
    public void ChangeBasketProbability(bool isBasketCooldown) =>
        _corrections.SetProbability(AIDirectionType.Basket, isBasketCooldown ? NoBaskets : _currentBasketProbability);

    protected override void OnFirstFrame()
    {
        // Returns before anything is subscribed or started, which is why OnDestroy allows for a
        // missing game manager and timer.
        if (!ABTesting.IsRubberBanding || forceDisableRubberBanding)
        {
            Enabled = false;
            return;
        }

        // Averages the starting 15 with the player's pace: an interval of 9 seconds gives a pause
        // of 12.
        CoolDownSeconds = ClamCoolDown((CoolDownSeconds + averageGoalInterval()) / 2);
        _gameManager = GameManager.Required;
        _gameManager.LevelCompletedEvent += OnPlayerWon;
        _gameManager.LevelFailEvent += OnPlayerLost;
        ballController.PassedThroughBasketEvent += StartCoolDown;
        _checkEnemyAboveBasketTimer = TarvTimer.Create(EnemyCheckSeconds, repeatCount: TarvTimer.Endless)
            .OnRepeatStepComplete(CheckEnemyAboveBasket).Start();
    }

    protected override void OnDestroy()
    {
        _gameManager?.LevelCompletedEvent -= OnPlayerWon;
        _gameManager?.LevelFailEvent -= OnPlayerLost;
        ballController.PassedThroughBasketEvent -= StartCoolDown;
        _checkEnemyAboveBasketTimer?.Pause();
    }

    private void OnPlayerWon(int levelIndex)
    {
        _levelCompletesAfterFail++;
        DetectIsAngry();
        // Anger sets 0.1 directly, below the clamp's minimum of 1. Otherwise the pause moves
        // halfway towards half the player's interval: 12 with an interval of 8 becomes (12 + 4) /
        // 2 = 8. The mood must be updated first, because this line depends on it.
        CoolDownSeconds = _isAngry ? AngryCoolDown : ClamCoolDown((CoolDownSeconds + averageGoalInterval() / 2) / 2);
        AddBasketProbability();
        PublishMood();
    }

    private void OnPlayerLost(int levelIndex)
    {
        _levelCompletesAfterFail = 0;
        DetectIsAngry();
        // An interval of 6 seconds gives a pause of 12; one of 8 would give 16 and is held to 15.
        CoolDownSeconds = ClamCoolDown(2 * averageGoalInterval());
        RemoveBasketProbability();
        PublishMood();
    }

    private void StartCoolDown()
    {
        PublishCoolDown(true);
        // The length is read when the pause starts, so a win or loss during it changes the next
        // pause, not this one.
        TarvTimer.DelayedCallback(CoolDownSeconds, () => PublishCoolDown(false), isTimeScaleIndependent: true);
    }

    private void CheckEnemyAboveBasket()
    {
        // Writes 0 when there is no reason to attack, so the bonus disappears at the next check
        // after the enemy has left or the bot has become angry.
        var shouldAttack = !_isAngry && enemyHitHandler.HasEnemyAboveBasket();
        _corrections.SetProbability(AIDirectionType.MainPlayer, shouldAttack ? EnemyAboveBasketBonus : 0);
        Publish();
    }

    private void PublishCoolDown(bool isBasketCooldown)
    {
        ChangeBasketProbability(isBasketCooldown);
        Publish();
    }

    private void PublishMood()
    {
        // Anger takes deliberate misses and random throws out of the draw, which leaves basket
        // shots and attacks. Once calm, a correction of 0 restores the blend's own weights.
        _corrections.SetProbability(AIDirectionType.AlmostBasket, _isAngry ? NoFooling : 0);
        _corrections.SetProbability(AIDirectionType.Randrom, _isAngry ? NoFooling : 0);
        Publish();
    }

    private void Publish() => aiProbability.SetDeltaDirectionSettings(_corrections);
}
