/*
 * Rebuilds the line's two points every late frame from the ends' local positions, which can be
 * compared only while both ends have the same parent.
 */
namespace Rimshot.Game.Match.Effects.Aiming;

/// <summary>Keeps a line stretched between two of its siblings.</summary>
public sealed class DrawingLineView(Transform pointA, Transform pointB, LineRenderer lineRenderer) : Component
{
    public void ChangeColor(Color color) => lineRenderer.StartColor = lineRenderer.EndColor = color;

    protected override void OnLateFrame()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.Add(pointA.LocalPosition);
        lineRenderer.Points.Add(pointB.LocalPosition);
    }
}
