using Rimshot.Game.Match.Camera;

namespace Rimshot.Game.Match.Characters;

/// <summary>Stops a teleport into a no-player zone short, at the first zone or wall on the way from its object.</summary>
public sealed class NonPlayerZoneModifier : Component, IPositionModifier
{
    private const float CharacterRadius = 0.5f;

    private readonly Collider[] _results = new Collider[10];
    private readonly Hit[] _resultHits = new Hit[10];

    public Vector3 Modify(Vector3 position)
    {
        if (Probe.Overlap(position, CharacterRadius, _results, Layers.NoPlayerZoneMask) == 0)
            return position;

        var way = position - Transform.Position;
        var count = Probe.SphereAll(
            Transform.Position, CharacterRadius, way.Normalized, _resultHits, way.Length(), Layers.WallMask | Layers.NoPlayerZoneMask);
        return count > 0 ? PhysicsExtensions.GetClosestHit(_resultHits, count).Point : position;
    }
}
