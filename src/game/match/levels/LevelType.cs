namespace Rimshot.Game.Match.Levels;

public enum LevelType
{
    Classic = 0,
    Bonus = 1,
}
