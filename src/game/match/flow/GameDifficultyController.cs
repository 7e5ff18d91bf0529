/*
 * Works out the factors on its first frame and after every level load, then hands them to the bots
 * and to whichever of the two optional controllers it has.
 */
namespace Rimshot.Game.Match.Flow;

/// <summary>Turns the level index into three factors from 0 to 1: the bots' skill, the basket's size and the speed of play.</summary>
public sealed class GameDifficultyController(
    LevelManager levelManager,
    BasketScaler? basketScaler = null,
    TimeScaleController? timeScaleController = null,
    float deltaDifficultyPerLevel = 0.1f,
    float deltaScaleFactorPerLevel = 0.15f,
    float deltaTimeScaleDifficultyPerLevel = 0.4f) : Component
{
    public IReadOnlyList<BotController> BotControllers { get; init; } = [];

    public float CalculateBotDifficulty() => Factor(deltaDifficultyPerLevel);

    public float CalculateBasketScaleFactor() => Factor(deltaScaleFactorPerLevel);

    public float CalculateTimeScaleDifficulty() => Factor(deltaTimeScaleDifficultyPerLevel);

    public void UpdateDifficulties()
    {
        foreach (var bot in BotControllers)
            bot.SetDifficulty(CalculateBotDifficulty());
        basketScaler?.SetScaleLerpFactor(CalculateBasketScaleFactor());
        timeScaleController?.SetDifficulty(CalculateTimeScaleDifficulty());
    }

    protected override void OnFirstFrame()
    {
        // The direct call covers a level that was loaded before the subscription below.
        UpdateDifficulties();
        levelManager.LevelLoadedEvent += _ => UpdateDifficulties();
    }

    /// <summary>
    /// Level index 0 gives 0. With the defaults, the bots' factor reaches 1 at index 10, the
    /// basket's at 7 and the time scale's at 3, where 1.2 is clamped.
    /// </summary>
    private float Factor(float perLevel) => Scalar.Clamp01(perLevel * levelManager.CurrentLevelIndex);
}
