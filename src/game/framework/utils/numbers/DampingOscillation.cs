namespace Rimshot.Game.Framework.Utils.Numbers;

/// <summary>A swing that dies away.</summary>
public static class DampingOscillation
{
    /// <param name="bOver2M">How fast it dies.</param>
    /// <param name="omega">How fast it swings, in radians per unit of <paramref name="t"/>.</param>
    /// <param name="fi0">Where in the swing it starts, in radians.</param>
    public static float Calculate(float t, float bOver2M, float omega, float fi0) =>
        MathF.Pow(2.71828f, -t * bOver2M) * MathF.Cos(t * omega + fi0);
}
