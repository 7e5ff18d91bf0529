namespace Rimshot.Game.Framework.Physics;

/// <summary>Draws a body towards a target with a damped, springy motion.</summary>
public sealed class PointConstraint(Body? body, SceneObject? target, float beta = 0.02f) : Component
{
    private const float CarriedShare = 0.9f;

    private Vector3 _velocity;

    /// <summary>The stiffness of the pull.</summary>
    public float Beta { get; set; } = beta;

    public Body? Object { get; set; } = body;

    public SceneObject? Target { get; set; } = target;

    protected override void OnPhysicsStep()
    {
        if (!Object.Exists() || !Target.Exists())
            return;
        var offset = Object.Transform.Position - Target.Transform.Position;
        _velocity = (_velocity - offset * (Beta / Time.Delta)) * CarriedShare;
        Object.MoveTo(Object.Position + _velocity * Time.Delta);
    }
}
