using Rimshot.Game.Progression.Missions.Data;
using static Rimshot.Game.Progression.Missions.Data.MissionType;

namespace Rimshot.Game.Content.Tables;

/// <summary>The daily missions: their wording, their tasks and their pay. Saves know a task by its place, so only add at the end.</summary>
public static class MissionTables
{
    public const int Reward = 150;

    public static MissionArchetypeContainer Wording { get; } = new(
        Worded(PlayNMinutes, "Play for a minute", "Play for [n] minutes"),
        Worded(WinNLevels, "Win a level", "Win [n] levels"),
        Worded(UnlockNNewSkins, "Unlock a new skin", "Unlock [n] new skins"),
        Worded(HitEnemyNTimesDuringLevel, "Hit your rival in a level", "Hit your rival [n] times in one level"),
        Worded(HitEnemyNTimes, "Hit your rival with the ball", "Hit your rival [n] times"),
        Worded(GetXMultiplier, "Claim a level's reward", "Claim a level's reward x[n]"),
        Worded(ReachLevelN, "Reach the next level", "Reach level [n]"),
        Worded(DontHitEnemy, "Win without hitting your rival", "Win [n] levels without hitting your rival"),
        Worded(DontGetHitFromEnemy, "Win without being hit", "Win [n] levels without being hit"),
        Worded(GetGift, "Open a gift", "Open [n] gifts"),
        Worded(AccelerateGift, "Speed up a gift", "Speed up a gift [n] times"),
        Worded(CollectNCoins, "Collect a coin", "Collect [n] coins"),
        Worded(PlayNBonusGames, "Play a bonus game", "Play [n] bonus games"),
        Worded(WinNTournaments, "Win the cup", "Win the cup [n] times"),
        Worded(ThrowIntoBasketFromWall, "Score off a wall", "Score [n] times off a wall"),
        Worded(SpentNCoins, "Spend a coin", "Spend [n] coins"),
        Worded(PassLevelBeforeEnemyScore, "Win before your rival scores", "Win [n] levels before your rival scores"));

    public static MissionTaskContainer Regular { get; } = new(
        new(WinNLevels, 3), new(CollectNCoins, 300), new(PlayNMinutes, 5),
        new(HitEnemyNTimes, 5), new(UnlockNNewSkins, 1), new(GetGift, 1));

    /// <summary>The list in use: a line to a day, with something that plain play finishes on each.</summary>
    public static MissionTaskContainer Extra { get; } = new(
        new(WinNLevels, 3), new(CollectNCoins, 300), new(ThrowIntoBasketFromWall, 2),
        new(PlayNMinutes, 3), new(HitEnemyNTimes, 3), new(UnlockNNewSkins, 1),
        new(ReachLevelN, 15, MaxValueIsDesired: true), new(GetXMultiplier, 3, MaxValueIsDesired: true), new(DontHitEnemy, 1),
        new(PlayNBonusGames, 1), new(SpentNCoins, 300), new(DontGetHitFromEnemy, 1),
        new(GetGift, 1), new(AccelerateGift, 1), new(PassLevelBeforeEnemyScore, 1),
        new(WinNTournaments, 1), new(HitEnemyNTimesDuringLevel, 2), new(WinNLevels, 7),
        new(CollectNCoins, 1000), new(ThrowIntoBasketFromWall, 5), new(PlayNMinutes, 10),
        new(ReachLevelN, 30, MaxValueIsDesired: true), new(GetXMultiplier, 5, MaxValueIsDesired: true), new(HitEnemyNTimes, 10),
        new(PlayNBonusGames, 3), new(PassLevelBeforeEnemyScore, 3), new(SpentNCoins, 1000));

    private static MissionArchetype Worded(MissionType type, string singular, string plural) => new(type, new(singular, plural));
}
