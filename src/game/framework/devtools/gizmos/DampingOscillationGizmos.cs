/*
 * Draws two axes and then a red curve of joined segments, in its object's own space, so moving or
 * scaling the object moves or scales the plot.
 */
namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Plots a <see cref="DampingOscillation"/> from 0 to 1, for tuning one by eye.</summary>
public sealed class DampingOscillationGizmos(float bOvermM, float omega, float fi0) : Component, IGizmo
{
    private const int Segments = 100;

    public void DrawGizmo(GizmoPen pen)
    {
        (pen.Color, pen.Frame) = (GizmoPen.Blue, Transform.LocalToWorld);
        pen.Line(Vector3.Up, Vector3.Down);
        pen.Line(Vector3.Zero, Vector3.Right * 2);
        pen.Color = GizmoPen.Red;
        // The counter is a float to keep the division fractional: 50 gives the segment from 0.5 to
        // 0.51.
        for (var i = 0f; i < Segments; i++)
            pen.Line(PointAt(i / Segments), PointAt((i + 1) / Segments));
    }

    private Vector3 PointAt(float t) => new(t, DampingOscillation.Calculate(t, bOvermM, omega, fi0), 0);
}
