/*
 * Picks a throwing direction by probing a fan of lines that widens from straight up to both sides
 * by turns. Each probe yields the free distance ahead, and the search ends at the first line that
 * is clear to the full range. The tested lines and the choice are kept for the debug drawing.
 */
using Rimshot.Game.Match.Bots.Handlers;

namespace Rimshot.Game.Modes.Bonus.Runner;

/// <summary>Aims a racing bot along the steepest free line above it, or else along the one that is blocked last.</summary>
/// <param name="maxDistance">How far ahead it looks.</param>
public sealed class RunnerBotThrowingVectorProvider(float maxDistance = 5) : IBotThrowingVectorProvider, IGizmo
{
    private const int Rounds = 20;
    private const float StepDegrees = 10;
    private const float BallRoom = 0.5f;

    // Clear of the bot's own body.
    private const float HeadStart = 1.5f;

    private readonly List<Vector3> _tested = new(Rounds);
    private (Vector3 Origin, Vector3 Direction) _chosen;

    public override Vector3 GetVector() => GetDirection();

    public Vector3 GetDirection()
    {
        var side = Rng.Value > 0.5f ? 1 : -1;
        var (best, bestDistance, candidate) = (Vector3.Up, 0f, Vector3.Up);
        _tested.Clear();
        for (var round = 1; round <= Rounds && bestDistance < maxDistance; round++)
        {
            _tested.Add(candidate);
            // Only a longer distance replaces the best, so of equally blocked lines the one tested
            // first wins.
            if (FreeDistance(candidate) is var distance && distance > bestDistance)
                (best, bestDistance) = (candidate, distance);
            side = -side;
            // Each turn starts from the last candidate and crosses to the other side, so growing
            // steps of 10, 20, 30 and 40 degrees give 10, -10, 20 and -20 from straight up.
            candidate = Quaternion.AngleAxis(round * StepDegrees * side, Vector3.Forward).Rotate(candidate);
        }

        // The origin is stored because the bot moves on before the lines are drawn.
        _chosen = (Transform.Position, best);
        return best;
    }

    public void DrawGizmo(GizmoPen pen)
    {
        if (!DrawDebugLines)
            return;
        foreach (var direction in _tested)
        {
            pen.Color = direction == _chosen.Direction ? GizmoPen.Green : GizmoPen.Red;
            pen.Line(_chosen.Origin, _chosen.Origin + direction * (HeadStart + maxDistance));
        }
    }

    private float FreeDistance(Vector3 direction)
    {
        var origin = Transform.Position + direction * HeadStart;
        return Probe.Sphere(origin, BallRoom, direction, out var hit, maxDistance, Layers.WallMask | Layers.PlayerMask, triggers: false)
            ? hit.Distance
            : maxDistance;
    }
}
