namespace Rimshot.Engine.Physics;

/// <summary>Ties its object's <see cref="Body"/> to the place where it stood when the spring was created.</summary>
/// <param name="holder">When given, that place moves with it. The holder feels no pull.</param>
/// <param name="slack">How far the body may stray before the spring pulls.</param>
public sealed class Spring(float stiffness, float damping, Transform? holder = null, float slack = 0) : Component
{
    private Vector3 _anchor;

    private Body Body => field ??= Require<Body>();

    protected override void OnCreate() => _anchor = holder?.InverseTransformPoint(Transform.Position) ?? Transform.Position;

    protected override void OnPhysicsStep()
    {
        var offset = Body.Position - (holder?.TransformPoint(_anchor) ?? _anchor);
        if (slack > 0 && offset.Length() <= slack)
            return;
        var stretch = offset - offset.ClampLength(slack);
        var velocity = Body.Velocity - (holder?.SceneObject.GetInParents<Body>()?.Velocity ?? Vector3.Zero);

        // Solved for the end of the step, which keeps any stiffness and damping stable.
        var drag = damping + stiffness * Time.PhysicsStep;
        Body.AddForce(-(stretch * stiffness + velocity * drag) / (Body.Mass + drag * Time.PhysicsStep), Push.Acceleration);
    }
}
