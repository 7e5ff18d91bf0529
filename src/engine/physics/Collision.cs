namespace Rimshot.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Body">The other collider's body, if it has one.</param>
/// <param name="Point">Where they met.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact.</param>
public readonly record struct Collision(Collider Collider, Body? Body, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
