namespace Rimshot.Game.Match.Levels;

/// <summary>Whether a level is a duel or a bonus level.</summary>
public enum LevelType
{
    Classic = 0,
    Bonus = 1,
}
