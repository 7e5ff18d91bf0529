namespace Rimshot.Game.Match.Basket;

/// <summary>Draws a moving basket's path, with a marker at each end. The line is in the path's own space.</summary>
public sealed class BasketMoverTrajectory(
    Spline splineComputer, Transform start, Transform end, LineRenderer lineRenderer, Vector3 offset = default, int positionCount = 8)
    : Component
{
    public void GeneratePercentBased() => Generate(Enumerable.Range(0, positionCount)
        .Select(i => splineComputer.Transform.InverseTransformPoint(splineComputer.PositionAt(i / (positionCount - 1f)))));

    public void GeneratePointBased() => Generate(splineComputer.Points);

    protected override void OnFirstFrame() => GeneratePercentBased();

    private void Generate(IEnumerable<Vector3> points)
    {
        start.Position = splineComputer.PositionAt(0) + offset;
        end.Position = splineComputer.PositionAt(1) + offset;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(points.Select(point => point + offset));
    }
}
