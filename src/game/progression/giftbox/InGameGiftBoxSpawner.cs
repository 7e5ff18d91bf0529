/*
 * Counts level-ups and, once a randomly drawn number of them has passed, answers a player's score
 * with a gift box below the basket. OnCreate draws the first threshold and subscribes to both
 * events, unless the feature switch is off. Spawning also hands the box's progress handler to the
 * reward handler, which pays when the box bursts.
 */
namespace Rimshot.Game.Progression.GiftBox;

/// <summary>Every few won levels, drops a gift box out of the basket with the player's first score.</summary>
public sealed class InGameGiftBoxSpawner(
    Func<SceneObject> giftBoxGroupTemplate,
    BasketController basketController,
    AbstractLevelManager levelManager,
    InGameGiftBoxRewardHandler inGameGiftBoxRewardHandler,
    LevelLoader levelLoader,
    FloatRange spawnAfterLevelsRange) : Component
{
    private int _dropGiftAfterLevel;
    private int _passedLevels;
    private bool _isGiftGiven;

    public static bool IsInAb() => FeatureSwitches.CourtGiftBox.IsOn;

    /// <summary>
    /// The cast drops the fraction, so a draw of 3.8 means three levels.
    /// </summary>
    public void DefineDropGiftAfterLevelVariable() => _dropGiftAfterLevel = (int)spawnAfterLevelsRange.RandomValueInRange;

    public void OnLevelUp(int levelIndex)
    {
        _passedLevels++;
        _isGiftGiven = false;
    }

    public void OnBallPassed(BallController ball)
    {
        // _isGiftGiven limits drops to one per level even when the threshold is 0, where the level
        // count alone would let each score through.
        if (_passedLevels < _dropGiftAfterLevel || ball.IsEnemyBall || _isGiftGiven || !GameManager.Required.IsGameStarted)
            return;
        (_passedLevels, _isGiftGiven) = (0, true);
        // The next wait gets its own random length.
        DefineDropGiftAfterLevelVariable();
        SpawnGiftBox(basketController.Transform.Position + Vector3.Down * 1.5f);
    }

    /// <summary>The box becomes part of the level, and goes with it.</summary>
    public void SpawnGiftBox(Vector3 position)
    {
        var progress = giftBoxGroupTemplate().Require<InGameGiftBoxProgressHandler>();
        Stage.Spawn(progress, position, parent: levelLoader.LevelContainer.Children[0]);
        // The reward handler leaves the previous box here, so just the newest one pays out.
        inGameGiftBoxRewardHandler.SetGiftBoxProgressHandler(progress);
        progress.Box.Show();
    }

    public void Test() => SpawnGiftBox(Vector3.Zero);

    protected override void OnCreate()
    {
        if (!IsInAb())
            return;
        DefineDropGiftAfterLevelVariable();
        basketController.BallPassedEvent += OnBallPassed;
        levelManager.LevelUpEvent += OnLevelUp;
    }
}
