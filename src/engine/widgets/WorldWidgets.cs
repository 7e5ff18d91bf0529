namespace Rimshot.Engine.Widgets;

/// <summary>Where widgets that stand in the world appear on the screen.</summary>
internal static class WorldWidgets
{
    public static Area ScreenArea(Rect rect) => default;
}
