/*
 * The material overload reads the colour, swaps its alpha through the colour overload and writes
 * it back.
 */
namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Changes the alpha and nothing else.</summary>
public static class MaterialExtension
{
    public static Color SetAlpha(Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetAlpha(this Material material, float alpha) => material.Color = SetAlpha(material.Color, alpha);
}
