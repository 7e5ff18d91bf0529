namespace TarvGames.SpecialEffects;

/// <summary>One copy in a <see cref="MeshTrailController"/>'s trail.</summary>
/// <param name="LifeTime">The seconds that it has left.</param>
/// <param name="Velocity">How far the object had moved since the copy before.</param>
/// <param name="PreviousPosition">Where in the world it is now.</param>
public record struct TrailParticleData(float LifeTime, Vector3 Velocity, Vector3 PreviousPosition);
