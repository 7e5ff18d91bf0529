/*
 * Forwards to WithAlpha and adds no range check on alpha.
 */
namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Copies of colours.</summary>
public static class ColorExtensions
{
    public static Color GetChangedAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
