namespace Rimshot.Game.Framework.Physics;

/// <summary>The tags by which colliders tell what they have met.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string Boss = "Boss";
    public const string DirectedBatut = "DirectedBatut";
}
