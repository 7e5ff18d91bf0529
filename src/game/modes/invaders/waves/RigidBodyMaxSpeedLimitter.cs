namespace Rimshot.Game.Modes.Invaders.Waves;

/// <summary>Keeps its object's body from going faster than <paramref name="maxSpeed"/>.</summary>
public sealed class RigidBodyMaxSpeedLimitter(float maxSpeed) : Component
{
    private Body Body => field ??= Require<Body>();

    protected override void OnPhysicsStep()
    {
        if (Body.Velocity.Length() > maxSpeed)
            Body.Velocity = Body.Velocity.ClampLength(maxSpeed);
    }
}
