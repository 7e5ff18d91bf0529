namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>Blends across a quad whose corners a, b, c, d go round its edge.</summary>
public static class QuadraticLerp
{
    public static Vector3 Lerp(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u, float v) =>
        Vector3.Lerp(Vector3.Lerp(a, b, Scalar.Clamp01(u)), Vector3.Lerp(d, c, Scalar.Clamp01(u)), Scalar.Clamp01(v));
}
