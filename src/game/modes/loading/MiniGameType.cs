namespace Rimshot.Game.Modes.Loading;

/// <summary>The main game, and each game that can be loaded on top of it.</summary>
public enum MiniGameType
{
    Classic = 0,
    Tournament = 1,
    BalloonBonus = 2,
    IOBonus = 3,
    CoinBonusGame = 4,
    BallToCoinBonusGame = 5,
    RunnerBonusGame = 6,
    Invaders = 7,
    MergeBallMeta = 8,
}
