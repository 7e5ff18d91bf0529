namespace Rimshot.Engine.Maths;

/// <summary>Directions and vector arithmetic for a left-handed world: +x right, +y up, +z away from the camera.</summary>
public static class Vectors
{
    private const float ShortestDirection = 0.00001f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>One step of a critically damped spring, no faster than <paramref name="maxSpeed"/>.</summary>
        public Vector3 SpringTowards(Vector3 target, ref Vector3 velocity, float smoothTime, float seconds, float maxSpeed)
        {
            var to = vector.MoveTowards(target, maxSpeed * smoothTime);
            return new Vector3(
                Scalar.SpringTowards(vector.X, to.X, ref velocity.X, smoothTime, seconds),
                Scalar.SpringTowards(vector.Y, to.Y, ref velocity.Y, smoothTime, seconds),
                Scalar.SpringTowards(vector.Z, to.Z, ref velocity.Z, smoothTime, seconds));
        }

        /// <summary>The unsigned angle to <paramref name="other"/> in degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f));

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
