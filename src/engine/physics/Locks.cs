namespace Rimshot.Engine.Physics;

/// <summary>The motions, along and about the world's axes, that a <see cref="Body"/> cannot make.</summary>
[Flags]
public enum Locks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Rotation = TurnX | TurnY | TurnZ,

    /// <summary>Slides and rolls in the plane that faces the camera.</summary>
    Plane = MoveZ | TurnX | TurnY,
}

internal static class LockMasks
{
    extension(Locks locks)
    {
        /// <summary>1 for each axis along which the body may move, 0 for the others.</summary>
        public Vector3 FreeAxes => new(Free(locks, Locks.MoveX), Free(locks, Locks.MoveY), Free(locks, Locks.MoveZ));

        public Vector3 FreeTurns => new(Free(locks, Locks.TurnX), Free(locks, Locks.TurnY), Free(locks, Locks.TurnZ));
    }

    private static float Free(Locks locks, Locks motion) => (locks & motion) == 0 ? 1 : 0;
}
