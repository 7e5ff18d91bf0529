namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Draws every active <see cref="IGizmo"/> over the game. It exists only while they are shown, so players pay nothing.</summary>
public sealed class GizmoView : Drawable
{
    private readonly GizmoPen _pen = new();

    private GizmoView()
    {
    }

    /// <summary>Off at launch; the QA panel has the toggle.</summary>
    public static bool IsShown
    {
        get => Stage.Find<GizmoView>() is not null;
        set
        {
            if (!value)
                Stage.Find<GizmoView>()?.SceneObject.Destroy();
            else if (!IsShown)
                Stage.Keep(new SceneObject("Gizmos").With(new GizmoView()));
        }
    }

    public override void Draw(DrawList list)
    {
        foreach (var gizmo in Stage.FindAll<IGizmo>())
        {
            (_pen.Color, _pen.Frame) = (Color.White, Matrix4x4.Identity);
            gizmo.DrawGizmo(_pen);
        }

        _pen.Flush(list);
    }
}
