namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>Angular velocities, and rotations that follow a target smoothly on scaled time.</summary>
public static class QuaternionUtil
{
    /// <summary>How fast a rotation's components change under an angular velocity.</summary>
    public static Quaternion AngVelToDeriv(Quaternion current, Vector3 angVel) => new Quaternion(angVel, 0) * current * 0.5f;

    public static Vector3 DerivToAngVel(Quaternion current, Quaternion deriv) =>
        2 * (deriv * Quaternion.Inverse(current)).AsVector4().AsVector3();

    public static Quaternion IntegrateRotation(Quaternion rotation, Vector3 angularVelocity, float deltaTime) =>
        NormalizedOrZero(rotation + AngVelToDeriv(rotation, angularVelocity) * deltaTime);

    /// <summary>Follows component by component. While time stands still, so do the rotation and its derivative.</summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time)
    {
        if (Time.Delta <= 0)
            return rot;

        var near = Quaternion.Dot(rot, target) > 0 ? target : -target;
        var result = NormalizedOrZero(new Quaternion(
            Follow(rot.X, near.X, ref deriv.X, time),
            Follow(rot.Y, near.Y, ref deriv.Y, time),
            Follow(rot.Z, near.Z, ref deriv.Z, time),
            Follow(rot.W, near.W, ref deriv.W, time)));
        deriv = (result - rot) * (1 / Time.Delta);
        return result;
    }

    public static Quaternion SmoothDampQuaternion(Quaternion current, Quaternion target, ref Vector3 currentVelocity, float smoothTime) =>
        Quaternion.Euler(SmoothDampEuler(current.EulerAngles, target.EulerAngles, ref currentVelocity, smoothTime));

    /// <summary>Each angle goes the short way, and is not wrapped back into a full turn.</summary>
    public static Vector3 SmoothDampEuler(Vector3 current, Vector3 target, ref Vector3 currentVelocity, float smoothTime) => new(
        FollowAngle(current.X, target.X, ref currentVelocity.X, smoothTime),
        FollowAngle(current.Y, target.Y, ref currentVelocity.Y, smoothTime),
        FollowAngle(current.Z, target.Z, ref currentVelocity.Z, smoothTime));

    /// <summary>The rotation that takes <paramref name="from"/> to <paramref name="to"/> the short way.</summary>
    public static Quaternion ShortestRotation(Quaternion to, Quaternion from) =>
        to * Quaternion.Inverse(Quaternion.Dot(to, from) < 0 ? -from : from);

    public static Quaternion Multiply(Quaternion input, float scalar) => input * scalar;

    private static Quaternion NormalizedOrZero(Quaternion value) =>
        value.Length() > 0.00001f ? Quaternion.Normalize(value) : Quaternion.Zero;

    private static float Follow(float from, float to, ref float velocity, float smoothTime) =>
        Scalar.SpringTowards(from, to, ref velocity, smoothTime, Time.Delta);

    private static float FollowAngle(float from, float to, ref float velocity, float smoothTime)
    {
        var turn = Scalar.Repeat(to - from, 360);
        return Follow(from, from + (turn > 180 ? turn - 360 : turn), ref velocity, smoothTime);
    }
}
