namespace Rimshot.Game.Modes.Bonus.Runner.Course;

/// <summary>A trampoline that fires whatever enters it from its centre along its own up axis.</summary>
/// <param name="view">The part that bounces.</param>
public sealed class DirectedBatut(Transform view, float speed = 2, float gizmosLength = 3) : Component, ITriggerListener, IGizmo
{
    private Tween? _sequence;

    public void Animate()
    {
        view.LocalPosition = view.LocalPosition with { Y = 0 };
        _sequence?.Kill();
        _sequence = Tween.Sequence(this)
            .Then(view.MoveLocalYTo(0.6f, 0.032f))
            .Then(view.MoveLocalYTo(0, 0.2f).Eased(Ease.OutBack))
            .Unscaled();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Body is not { } body)
            return;
        Animate();
        body.Position = Transform.Position;
        body.Velocity = Transform.Up * speed;
    }

    public void DrawGizmo(GizmoPen pen)
    {
        pen.Color = GizmoPen.Green;
        pen.Line(Transform.Position, Transform.Position + Transform.Up * gizmosLength);
    }
}
