/*
 * Names the kinds of task, by which MissionHandlerFactory picks the handler that measures a
 * mission and MissionArchetypeContainer picks its wording.
 */
namespace Rimshot.Game.Progression.Missions.Data;

/// <summary>What a mission asks of the player.</summary>
public enum MissionType
{
    PlayNMinutes = 0,
    WinNLevels = 1,
    UnlockNNewSkins = 2,
    HitEnemyNTimesDuringLevel = 3,
    HitEnemyNTimes = 4,
    GetXMultiplier = 5,
    ReachLevelN = 6,
    DontHitEnemy = 7,
    DontGetHitFromEnemy = 8,
    GetGift = 9,
    AccelerateGift = 10,
    CollectNCoins = 11,
    PlayNBonusGames = 12,
    WinNTournaments = 13,
    ThrowIntoBasketFromWall = 14,
    SpentNCoins = 15,
    PassLevelBeforeEnemyScore = 16,
}
