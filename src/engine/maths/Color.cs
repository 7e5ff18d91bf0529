/*
 * Blends, tints and shades colours channel by channel, with Lighter and Darker built on Lerp,
 * which does its arithmetic on a Vector4.
 */
namespace Rimshot.Engine.Maths;

/// <summary>An sRGB colour with straight alpha. Channels run from 0 to 1, and may exceed 1 for a flash.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha along with the rest, so halving an opaque colour also leaves it half
    /// transparent.
    /// </summary>
    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor, factor);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Holds t to 0..1 but not the channels, so ends brighter than 1 stay so.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Replaces alpha; to fade a colour, pass its own A times the factor.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// A channel above 1 is pulled down towards 1: at 0.5, 1.4 becomes 1.2.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}
