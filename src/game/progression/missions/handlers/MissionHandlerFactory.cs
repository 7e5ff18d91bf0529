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
    public MissionHandlerBase? CreateMissionHandlerFromDictionary(MissionTask task, float currentValue)
    {
        var start = new MissionProgress(task, missionArchetypeContainer.GetArchetype(task.Type), currentValue);
        var game = GameManager.Required;
        return task.Type switch
        {
            MissionType.PlayNMinutes => new PlayNMinuteMissionHandlerBaseHandlerBase(start, game),
            MissionType.WinNLevels => new WinNLevelsMissionHandler(start, levelManager),
            MissionType.UnlockNNewSkins => new UnlockNNewSkinsMissionHandler(start, shopPopup),
            MissionType.HitEnemyNTimesDuringLevel => new HitEnemyNTimesMissionHandler(start, enemyController, game, isWithinOneLevel: true),
            MissionType.HitEnemyNTimes => new HitEnemyNTimesMissionHandler(start, enemyController, game, isWithinOneLevel: false),
            MissionType.GetXMultiplier => new GetNMultiplierAfterLevelWinMissionHandler(start, newLevelUpPopup),
            MissionType.ReachLevelN => new ReachLevelNMissionHandler(start, levelManager),
            MissionType.DontHitEnemy => new DontHitCharacterMissionHandler(start, enemyController, game),
            MissionType.DontGetHitFromEnemy => new DontHitCharacterMissionHandler(start, playerController, game),
            MissionType.GetGift => new GetGiftMissionHandler(start, levelUpGiftPopup),
            MissionType.AccelerateGift => new AccelerateGiftMissionHandler(start, levelUpGiftPopup),
            MissionType.CollectNCoins => new CollectNCoinsMissionHandler(start, PlayerCoinManager.Required),
            MissionType.PlayNBonusGames => new PlayNBonusGamesMissionHandler(start, BonusGameInfoProvider.Required),
            MissionType.WinNTournaments => new WinTournamentMissionHandler(start, game),
            MissionType.ThrowIntoBasketFromWall => new ThrowBasketFromWallNTimesMissionHandler(start, playerBallController),
            MissionType.SpentNCoins => new SpentNCoinsMissionHandler(start, PlayerCoinManager.Required),
            MissionType.PassLevelBeforeEnemyScore => new PassLevelBeforeEnemyScore(start, levelManager, enemyScoreManager),
            _ => null,
        };
    }
}
