using Cell = (int X, int Y);

namespace Rimshot.Playtesting.Aiming;

/// <summary>The way round the walls to some goals: how far every free place near them is from the nearest, on a grid.</summary>
internal sealed class Route
{
    private const float CellSize = 0.5f;
    private const int Directions = 32;
    private const float ShortestHop = 0.12f;
    private const float LongestHop = 1.6f;

    /// <summary>The distance that a second of flight must gain to be worth waiting for.</summary>
    private const float UnitsPerSecond = 3;

    /// <summary>How far the grid is filled beyond the thrower, for the hops that must first lead away.</summary>
    private const float Slack = 3;

    /// <summary>Ends the search in a world without walls.</summary>
    private const int MostCells = 8000;

    private static readonly float[] Speeds = [Ballistics.TopSpeed, 8];

    private readonly Dictionary<Cell, float> _distances = [];
    private readonly Vector3 _from;

    public Route(Vector3 from, IEnumerable<Vector3> goals)
    {
        _from = from;
        var seen = new HashSet<Cell>();
        var frontier = new PriorityQueue<Cell, float>(goals.Select(goal => (CellAt(goal), 0f)));
        var limit = float.MaxValue;
        while (frontier.TryDequeue(out var cell, out var distance) && distance < limit && seen.Count < MostCells)
        {
            var point = new Vector3(cell.X, cell.Y, 0) * CellSize;
            if (!seen.Add(cell) || (distance > 0 && !Ballistics.IsFree(point)))
                continue;
            _distances[cell] = distance;
            if (Vector3.Distance(point, from) < 1.5f * CellSize)
                limit = MathF.Min(limit, distance + Slack);
            for (var i = 0; i < 9; i++)
            {
                var (x, y) = (i % 3 - 1, i / 3 - 1);
                if (!seen.Contains((cell.X + x, cell.Y + y)))
                    frontier.Enqueue((cell.X + x, cell.Y + y), distance + CellSize * MathF.Sqrt(x * x + y * y));
            }
        }
    }

    /// <summary>The throw that gains most, and when to take the ball again. <paramref name="whim"/> varies the tries.</summary>
    public (Vector3 Velocity, float Seconds) BestHop(Random whim)
    {
        var turn = whim.NextSingle();
        var best = (Cost: float.MaxValue, Velocity: Heading(turn / 2) * Ballistics.TopSpeed, Seconds: 0.5f);
        for (var i = 0; i < Directions * Speeds.Length; i++)
        {
            var velocity = Heading((i + turn) / Directions) * Speeds[i / Directions];
            for (var seconds = Ballistics.Stride; seconds < LongestHop; seconds += Ballistics.Stride)
            {
                var point = Ballistics.PositionAfter(_from, velocity, seconds);
                if (!Ballistics.IsFree(point))
                    break;
                var cost = _distances.GetValueOrDefault(CellAt(point), float.MaxValue) + seconds * UnitsPerSecond;
                if (seconds >= ShortestHop && cost < best.Cost && Ballistics.IsAllowed(point))
                    best = (cost, velocity, seconds);
            }
        }

        return (best.Velocity, best.Seconds);
    }

    private static Vector3 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns), 0);

    private static Cell CellAt(Vector3 point) => ((int)MathF.Round(point.X / CellSize), (int)MathF.Round(point.Y / CellSize));
}
