namespace Rimshot.Playtesting.Aiming;

/// <summary>A player's eye for a throw: where a ball will fly under gravity, and what is in its way as things stand now.</summary>
public static class Ballistics
{
    /// <summary>What a full drag gives.</summary>
    public const float TopSpeed = 12.49f;

    /// <summary>Short enough that a ball at top speed skips nothing between two looks.</summary>
    internal const float Stride = 0.04f;

    private const float BallRoom = 0.48f;
    private const float CharacterRoom = 0.7f;
    private const float LongestFlight = 2.6f;

    /// <summary>A flatter ball than this catches the near edge of the rim.</summary>
    private const float LeastDownwardShare = 0.68f;

    private const int Solids = Layers.DefaultMask | Layers.WallMask | Layers.LevelWallMask;

    public static Vector3 PositionAfter(Vector3 from, Vector3 velocity, float seconds) =>
        from + seconds * (velocity + Simulation.Gravity * seconds / 2);

    /// <summary>The quickest throw that passes through a point with nothing in the way; null when there is none.</summary>
    /// <param name="drift">The target's own velocity.</param>
    /// <param name="isFromAbove">Whether the ball must be dropping steeply when it gets there, as into a basket.</param>
    /// <param name="targetRadius">How far short of the point the way may end, for a target that is solid itself.</param>
    /// <param name="leastSeconds">Asks for a lob that flies at least that long.</param>
    public static (Vector3 Velocity, float Seconds)? Shot(
        Vector3 from, Vector3 target, Vector3 drift = default,
        bool isFromAbove = false, float targetRadius = 0, float leastSeconds = Stride)
    {
        for (var seconds = leastSeconds; seconds < LongestFlight; seconds += Stride)
        {
            var velocity = (target - from) / seconds - Simulation.Gravity * seconds / 2;
            var arrival = velocity + Simulation.Gravity * seconds;
            if ((velocity + drift).Length() > TopSpeed || (isFromAbove && -arrival.Normalized.Y < LeastDownwardShare))
                continue;
            if (IsClear(from, velocity, seconds - targetRadius / arrival.Length()))
                return (velocity + drift, seconds);
        }

        return null;
    }

    /// <summary>Whether a ball can be there without bouncing off something or being carried away by a portal.</summary>
    internal static bool IsFree(Vector3 point) =>
        !Probe.IsOccupied(point, BallRoom, Solids, triggers: false) && !Probe.IsOccupied(point, BallRoom, Layers.BallTeleportMask);

    /// <summary>Whether a character could follow its ball there.</summary>
    internal static bool IsAllowed(Vector3 point) =>
        !Probe.IsOccupied(point + Vector3.Up * 0.3f, CharacterRoom + 0.3f, Layers.NoPlayerZoneMask);

    private static bool IsClear(Vector3 from, Vector3 velocity, float seconds)
    {
        for (var time = Stride; time <= seconds; time += Stride)
        {
            if (!IsFree(PositionAfter(from, velocity, time)))
                return false;
        }

        return true;
    }
}
