namespace Rimshot.Engine.Animation;

/// <summary>Smooth gradient noise: the same answer for the same point, and near answers for near points.</summary>
public static class Noise
{
    /// <summary>The noise at a point, from 0 to 1. Its features are about one unit across.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));

        // With unit gradients the blend reaches 1/√2 at most.
        return Scalar.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) * 0.7071f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x7A3D95C7 + 0x51ED270B;
        hash = (hash ^ hash >> 15) * 0x2C9277B5;
        hash = (hash ^ hash >> 13) * 0x5F356495;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * dx + sin * dy;
    }
}
