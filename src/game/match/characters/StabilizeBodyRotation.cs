namespace Rimshot.Game.Match.Characters;

/// <summary>Pulls a body upright like a lightly damped spring, so that it wobbles after every knock. Its heading is left alone.</summary>
public sealed class StabilizeBodyRotation(Body body, float uprightJointSpringStrength = 50) : Component
{
    private bool _isForceDisabled;

    public void SetEnabled(bool isEnabled) => Enabled = isEnabled;

    public void SetForceDisabled(bool isForceDisabled) => _isForceDisabled = isForceDisabled;

    protected override void OnPhysicsStep()
    {
        if (_isForceDisabled)
            return;
        var upright = Quaternion.Look(body.Rotation.Rotate(Vector3.Forward) with { Y = 0 });
        var turn = QuaternionUtil.ShortestRotation(upright, body.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var radians = 2 * MathF.Atan2(axis.Length(), turn.W);
        body.AddTorque(axis.Normalized * radians * uprightJointSpringStrength - body.AngularVelocity, Push.Acceleration);
    }
}
