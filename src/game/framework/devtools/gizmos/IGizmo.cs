namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>A component with shapes for a developer's eyes, drawn while <see cref="GizmoView.IsShown"/> is on.</summary>
public interface IGizmo
{
    void DrawGizmo(GizmoPen pen);
}
