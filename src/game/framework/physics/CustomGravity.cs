/*
 * Pushes the required Body by _force in each physics step, by default 9.81 downwards; SetYGravity
 * replaces only the vertical part for later steps.
 */
namespace Rimshot.Game.Framework.Physics;

/// <summary>Adds a constant force to its object's body.</summary>
public sealed class CustomGravity(Vector3? force = null, Push forceMode = Push.Acceleration) : Component
{
    private Vector3 _force = force ?? new Vector3(0, -9.81f, 0);

    public Body Body => field ??= Require<Body>();

    public void SetYGravity(float yGravity) => _force.Y = yGravity;

    protected override void OnPhysicsStep() => Body.AddForce(_force, forceMode);
}
