namespace Rimshot.Game.Framework.Physics;

/// <summary>The game's physics layers, their masks, and which of them touch.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int ClothCollision = 8;
    public const int Wall = 9;
    public const int Ragdoll = 10;
    public const int Player = 11;
    public const int Ball = 12;
    public const int Balloon = 13;
    public const int Invader = 14;
    public const int NoPlayerZone = 15;
    public const int BallTeleport = 16;
    public const int Shield = 17;
    public const int LevelWall = 18;
    public const int GhostBall = 19;
    public const int InvaderBall = 20;
    public const int BoardFloor = 24;
    public const int BoardObject = 25;
    public const int BoardHint = 26;

    public const int DefaultMask = 1 << Default;
    public const int UIMask = 1 << UI;
    public const int ClothCollisionMask = 1 << ClothCollision;
    public const int WallMask = 1 << Wall;
    public const int RagdollMask = 1 << Ragdoll;
    public const int PlayerMask = 1 << Player;
    public const int BallMask = 1 << Ball;
    public const int BalloonMask = 1 << Balloon;
    public const int InvaderMask = 1 << Invader;
    public const int NoPlayerZoneMask = 1 << NoPlayerZone;
    public const int BallTeleportMask = 1 << BallTeleport;
    public const int ShieldMask = 1 << Shield;
    public const int LevelWallMask = 1 << LevelWall;
    public const int GhostBallMask = 1 << GhostBall;
    public const int BoardFloorMask = 1 << BoardFloor;
    public const int BoardObjectMask = 1 << BoardObject;

    public const int AnyBallMask = BallMask | GhostBallMask;

    /// <summary>Sets which layers touch, for the rest of the launch. Layers that aren't named here touch all the others.</summary>
    public static void ApplyCollisionRules()
    {
        // Each line has the last word on its own layer's pairs, so the widest rule comes first.
        Simulation.SetTouchedLayers(GhostBall, ~LevelWallMask);
        Simulation.SetTouchedLayers(Balloon, AnyBallMask);
        Simulation.SetTouchedLayers(BallTeleport, AnyBallMask);
        Simulation.SetTouchedLayers(Shield, AnyBallMask);
        Simulation.SetTouchedLayers(InvaderBall, PlayerMask | WallMask | ShieldMask);
        Simulation.SetTouchedLayers(NoPlayerZone, PlayerMask);
        Simulation.SetTouchedLayers(Ragdoll, WallMask | LevelWallMask);
        Simulation.SetTouchedLayers(ClothCollision, 0);
        Simulation.SetTouchedLayers(UI, 0);
    }
}
