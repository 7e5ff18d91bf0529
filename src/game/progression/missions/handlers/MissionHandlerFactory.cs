/*
 * Turns a task and its saved value into a running handler. The task's type selects a creator from
 * the dictionary, and the creator adds the scene objects or managers whose events that handler
 * needs. Handlers join those events in their constructors, so a mission is being measured as soon
 * as it is created, and the caller has to dispose the handler when the mission ends. A new mission
 * type needs an entry here and an archetype with its wording.
 */
using Rimshot.Game.Match.Score;
using Rimshot.Game.Modes.Bonus;
using Rimshot.Game.Progression.Gifts;
using Rimshot.Game.Progression.Missions.Data;
using Rimshot.Game.Progression.Rewards;

namespace Rimshot.Game.Progression.Missions.Handlers;

/// <summary>Builds the handler for a task, and hands it what it has to listen to.</summary>
public sealed class MissionHandlerFactory(
    MissionArchetypeContainer missionArchetypeContainer,
    LevelManager levelManager,
    ShopPopup shopPopup,
    PlayerController enemyController,
    PlayerController playerController,
    BallController playerBallController,
    PlayerScoreManager enemyScoreManager,
    NewLevelUpPopup newLevelUpPopup,
    LevelUpGiftPopup levelUpGiftPopup) : Component
{
    private delegate MissionHandlerBase MissionCreatorDelegate(MissionProgress start);

    /// <summary>
    /// Looked up each time a handler is created, not when the factory is.
    /// </summary>
    private static GameManager Game => GameManager.Required;

    /// <summary>
    /// Built on first use and then kept. The creators are partly instance methods, which a plain
    /// field initializer could not refer to.
    /// </summary>
    private Dictionary<MissionType, MissionCreatorDelegate> MissionTypeToCreator => field ??= new()
    {
        [MissionType.PlayNMinutes] = CreatePlayNMinutes,
        [MissionType.WinNLevels] = CreateWinNLevels,
        [MissionType.UnlockNNewSkins] = CreateUnlockNNewSkins,
        [MissionType.HitEnemyNTimesDuringLevel] = CreateHitEnemyNTimesDuringLevel,
        [MissionType.HitEnemyNTimes] = CreateHitEnemyNTimes,
        [MissionType.GetXMultiplier] = CreateGetNMultiplierAfterLevelWin,
        [MissionType.ReachLevelN] = CreateReachLevelN,
        [MissionType.DontHitEnemy] = CreateDontHitEnemy,
        [MissionType.DontGetHitFromEnemy] = CreateDontGetHitEnemy,
        [MissionType.GetGift] = CreateGetGift,
        [MissionType.AccelerateGift] = CreateAccelerateGift,
        [MissionType.CollectNCoins] = CreateCollectNCoins,
        [MissionType.PlayNBonusGames] = CreatePlayNBonusGames,
        [MissionType.WinNTournaments] = CreateWinNTournaments,
        [MissionType.ThrowIntoBasketFromWall] = CreateThrowByHittingTheWall,
        [MissionType.SpentNCoins] = CreateSpentNCoins,
        [MissionType.PassLevelBeforeEnemyScore] = CreatePassLevelBeforeEnemyScores,
    };

    /// <summary>
    /// Gives null for a type without a creator, and then the archetype is not looked up either. A
    /// type that has a creator but no archetype throws, because GetArchetype uses First.
    /// </summary>
    public MissionHandlerBase? CreateMissionHandlerFromDictionary(MissionTask task, float currentValue) =>
        MissionTypeToCreator.GetValueOrDefault(task.Type)
            ?.Invoke(new(task, missionArchetypeContainer.GetArchetype(task.Type), currentValue));

    private static PlayNMinuteMissionHandlerBaseHandlerBase CreatePlayNMinutes(MissionProgress start) => new(start, Game);

    /// <summary>
    /// Shares the coin manager with the spending mission, but follows coins added, not coins
    /// removed.
    /// </summary>
    private static CollectNCoinsMissionHandler CreateCollectNCoins(MissionProgress start) => new(start, PlayerCoinManager.Required);

    /// <summary>
    /// Counts a bonus game when it starts, whatever its result.
    /// </summary>
    private static PlayNBonusGamesMissionHandler CreatePlayNBonusGames(MissionProgress start) => new(start, BonusGameInfoProvider.Required);

    private static WinTournamentMissionHandler CreateWinNTournaments(MissionProgress start) => new(start, Game);

    private static SpentNCoinsMissionHandler CreateSpentNCoins(MissionProgress start) => new(start, PlayerCoinManager.Required);

    /// <summary>
    /// Takes the main game's level manager, so won mini games do not count as levels.
    /// </summary>
    private WinNLevelsMissionHandler CreateWinNLevels(MissionProgress start) => new(start, levelManager);

    private UnlockNNewSkinsMissionHandler CreateUnlockNNewSkins(MissionProgress start) => new(start, shopPopup);

    /// <summary>
    /// Listens to the enemy's controller, which reports hits on the enemy, and starts again from 0
    /// at each level.
    /// </summary>
    private HitEnemyNTimesMissionHandler CreateHitEnemyNTimesDuringLevel(MissionProgress start) =>
        new(start, enemyController, Game, isWithinOneLevel: true);

    /// <summary>
    /// The same handler without the restart, so hits add up over several levels.
    /// </summary>
    private HitEnemyNTimesMissionHandler CreateHitEnemyNTimes(MissionProgress start) =>
        new(start, enemyController, Game, isWithinOneLevel: false);

    /// <summary>
    /// The multiplier is known only to the popup that pays out the win, so the handler listens to
    /// that and not to the level manager.
    /// </summary>
    private GetNMultiplierAfterLevelWinMissionHandler CreateGetNMultiplierAfterLevelWin(MissionProgress start) =>
        new(start, newLevelUpPopup);

    private ReachLevelNMissionHandler CreateReachLevelN(MissionProgress start) => new(start, levelManager);

    /// <summary>
    /// Watching the enemy makes this a level won without hitting the enemy.
    /// </summary>
    private DontHitCharacterMissionHandler CreateDontHitEnemy(MissionProgress start) => new(start, enemyController, Game);

    /// <summary>
    /// The same handler watching the player, which makes it a level won without being hit.
    /// </summary>
    private DontHitCharacterMissionHandler CreateDontGetHitEnemy(MissionProgress start) => new(start, playerController, Game);

    /// <summary>
    /// Both gift missions listen to the same popup, this one for a gift taken and the next for one
    /// accelerated.
    /// </summary>
    private GetGiftMissionHandler CreateGetGift(MissionProgress start) => new(start, levelUpGiftPopup);

    private AccelerateGiftMissionHandler CreateAccelerateGift(MissionProgress start) => new(start, levelUpGiftPopup);

    /// <summary>
    /// Follows the player's ball only, so the enemy's baskets do not count.
    /// </summary>
    private ThrowBasketFromWallNTimesMissionHandler CreateThrowByHittingTheWall(MissionProgress start) => new(start, playerBallController);

    /// <summary>
    /// Needs the score besides the level manager, because a win counts only while the enemy has
    /// none.
    /// </summary>
    private PassLevelBeforeEnemyScore CreatePassLevelBeforeEnemyScores(MissionProgress start) =>
        new(start, levelManager, enemyScoreManager);
}
