namespace Rimshot.Game.Framework.DevTools.Gizmos;

public enum GizmosDrawMode
{
    None = 0,
    Selected = 1,
    Always = 2,
}

public enum ColliderType
{
    Box = 0,
    Sphere = 1,
}

/// <summary>Shows a box or sphere collider as a solid: <paramref name="collider"/>, or else the first of its type here or below.</summary>
public sealed class ColliderVisualiser(
    ColliderType colliderType = ColliderType.Box, GizmosDrawMode drawMode = GizmosDrawMode.Selected, Color? color = null,
    Collider? collider = null) : Component, IGizmo
{
    public bool IsSphereCollider => colliderType == ColliderType.Sphere;

    public bool IsBoxCollider => colliderType == ColliderType.Box;

    /// <summary>While gizmos are shown, a press on the collider selects it and a press elsewhere lets it go.</summary>
    public bool IsSelected { get; set; }

    private Collider? Target => collider ??= IsBoxCollider
        ? SceneObject.GetInChildren<BoxCollider>(includeInactive: true)
        : SceneObject.GetInChildren<SphereCollider>(includeInactive: true);

    public void DrawGizmo(GizmoPen pen)
    {
        if (drawMode == GizmosDrawMode.None || (drawMode == GizmosDrawMode.Selected && !IsSelected) || !Target.Exists())
            return;
        (pen.Color, pen.Frame) = (color ?? GizmoPen.Magenta, Transform.LocalToWorld);
        if (Target is SphereCollider sphere)
            pen.Sphere(sphere.Center, sphere.Radius);
        else if (Target is BoxCollider box)
            pen.Cube(box.Center, box.Size);
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || !GizmoView.IsShown
            || SceneCamera.Main is not { } camera || Target is not { IsActiveAndEnabled: true } target)
            return;
        var pressed = camera.ScreenToWorld(Pointer.Position, camera.WorldToScreen(target.Bounds.Center).Z);
        IsSelected = target.ClosestPoint(pressed) == pressed;
    }
}
