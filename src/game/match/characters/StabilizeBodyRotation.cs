namespace Rimshot.Game.Match.Characters;

/// <summary>Pulls a body upright like a lightly damped spring, so that it wobbles after every knock. Its heading is left alone.</summary>
public sealed class StabilizeBodyRotation(Body body, float uprightJointSpringStrength = 50) : Component
{
    private bool _isForceDisabled;

    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    public void SetForceDisabled(bool isForceDisabled) => _isForceDisabled = isForceDisabled;

    protected override void OnPhysicsStep()
    {
        if (!_isForceDisabled)
            RigidbodyRotationStabilizer.PullUpright(body, uprightJointSpringStrength);
    }
}
