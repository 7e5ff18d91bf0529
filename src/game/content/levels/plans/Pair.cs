namespace Rimshot.Game.Content.Levels.Plans;

/// <summary>A place or a size in a level's sketch, written as <c>(x, y)</c>. The floor is at -8 and the walls at -7 and 7.</summary>
public readonly record struct Pair(float X, float Y)
{
    public Vector2 Size => new(X, Y);

    public Vector3 Place => new(X, Y, 0);

    public static implicit operator Pair((float X, float Y) pair) => new(pair.X, pair.Y);
}
