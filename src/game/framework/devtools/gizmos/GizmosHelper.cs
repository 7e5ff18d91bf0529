/*
 * Sets the pen's colour and leaves it set, so later shapes share it until it changes.
 */
namespace Rimshot.Game.Framework.DevTools.Gizmos;

/// <summary>Shapes that several gizmos draw.</summary>
public static class GizmosHelper
{
    public static void DrawBounds(this GizmoPen pen, Bounds bounds, Color? color = null)
    {
        pen.Color = color ?? GizmoPen.Magenta;
        pen.WireCube(bounds.Center, bounds.Size);
    }
}
