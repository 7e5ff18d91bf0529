namespace Rimshot.Engine.Physics;

/// <summary>What a <see cref="Probe"/> ran into.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
