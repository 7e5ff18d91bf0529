namespace Rimshot.Engine.Maths;

/// <summary>A critically damped spring: it reaches its target in about the smooth time, and never overshoots.</summary>
public static class Smoothing
{
    private const float ShortestSmoothTime = 0.0001f;

    /// <param name="velocity">The spring's state, which the caller keeps from step to step.</param>
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds, float maxSpeed)
    {
        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        var rate = 2 / smoothTime;
        var decay = MathF.Exp(-rate * seconds);
        var gap = (from - to).ClampLength(maxSpeed * smoothTime);
        var pull = (velocity + rate * gap) * seconds;
        velocity = (velocity - rate * pull) * decay;

        var next = from - gap + (gap + pull) * decay;
        if (Vector3.Dot(to - from, next - to) <= 0)
            return next;
        velocity = Vector3.Zero;
        return to;
    }

    public static float Damp(float from, float to, ref float velocity, float smoothTime, float seconds, float maxSpeed)
    {
        var alongX = Vector3.Right * velocity;
        var next = Damp(Vector3.Right * from, Vector3.Right * to, ref alongX, smoothTime, seconds, maxSpeed);
        velocity = alongX.X;
        return next.X;
    }
}
