/*
 * Records a segment in each frame in which the object has moved, and draws the kept segments when
 * asked. A still object adds nothing, but its old segments go on expiring.
 */
namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Traces where its object has been in the last 100 seconds.</summary>
public sealed class DrawPath(Color? color = null) : Component, IGizmo
{
    private const float SecondsKept = 100;

    private readonly Queue<(Vector3 From, Vector3 To, float Time)> _steps = [];
    private Vector3 _previousPosition;

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = color ?? GizmoPen.Red;
        foreach (var (from, to, _) in _steps)
            pen.Line(from, to);
    }

    protected override void OnCreate() => _previousPosition = Transform.Position;

    protected override void OnFrame()
    {
        // Steps are queued in order of time, so the search can stop at the first one young enough.
        while (_steps.TryPeek(out var oldest) && Time.Now - oldest.Time > SecondsKept)
            _steps.Dequeue();
        if (Transform.Position != _previousPosition)
            _steps.Enqueue((Transform.Position, _previousPosition, Time.Now));
        _previousPosition = Transform.Position;
    }
}
