namespace ZorbinMetaGame;

/// <summary>The kinds of object on the board. The numbers are stored.</summary>
public enum DragAbleType
{
    Ball = 0,
    Cup = 1,
    Chest = 2,
}
