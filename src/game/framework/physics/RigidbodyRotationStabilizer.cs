namespace Rimshot.Game.Framework.Physics;

/// <summary>Keeps its object's body upright with a damped torque, and leaves its heading free.</summary>
public sealed class RigidbodyRotationStabilizer : Component
{
    private const float Gain = 25;

    private Body Body => field ??= Require<Body>();

    /// <summary>Pulls <paramref name="body"/> upright for one step, by <paramref name="gain"/> for each radian of tilt.</summary>
    public static void PullUpright(Body body, float gain)
    {
        var upright = Quaternion.Look(body.Transform.Forward with { Y = 0 });
        var turn = QuaternionUtil.ShortestRotation(upright, body.Transform.Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var radians = 2 * MathF.Atan2(axis.Length(), turn.W);
        body.AddTorque(axis.Normalized * radians * gain - body.AngularVelocity, Push.Acceleration);
    }

    public void StabilizeBody() => PullUpright(Body, Gain);

    protected override void OnPhysicsStep() => StabilizeBody();
}
