namespace Rimshot.Game.Match.Camera;

/// <summary>How a camera trails its target.</summary>
public sealed record FollowSettings
{
    public Vector3 Offset { get; init; } = new(0, 11, -10);

    public float SmoothTime { get; init; } = 0.2f;

    public float MaxSpeed { get; init; } = 100;

    public bool FollowX { get; init; } = true;

    public bool FollowY { get; init; } = true;

    public bool FollowZ { get; init; } = true;

    /// <summary>The target's position, with 0 on each axis that is not followed.</summary>
    public Vector3 FollowPoint(Transform target) => target.Position * new Vector3(FollowX ? 1 : 0, FollowY ? 1 : 0, FollowZ ? 1 : 0);
}
