namespace Rimshot.Engine.Widgets;

/// <summary>Where widgets that stand in the world appear on the screen.</summary>
internal static class WorldWidgets
{
    /// <summary>The upright box around what the main camera makes of <paramref name="rect"/>; empty if it does not see it.</summary>
    public static Area ScreenArea(Rect rect)
    {
        if (SceneCamera.Main is not { } camera || !camera.Sees(rect.SceneObject.Layer))
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var point = camera.WorldToScreen(rect.Transform.TransformPoint(rect.LocalArea.At(new Vector2(corner % 2, corner / 2)).WithZ()));
            if (point.Z <= 0)
                return default;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }

        return new Area(min, max);
    }
}
