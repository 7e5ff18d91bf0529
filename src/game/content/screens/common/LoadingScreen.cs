/*
 * Builds the loading curtain with all its pictures under one hidden panel, which is handed to
 * InGameLoadingCanvas so that the curtain can be shown and hidden as a whole.
 */
using Rimshot.Game.Content.Kit;

namespace Rimshot.Game.Content.Screens.Common;

/// <summary>The curtain behind which a mini game's scene comes or goes.</summary>
public static class LoadingScreen
{
    public static InGameLoadingCanvas Create()
    {
        var screen = Canvas.OnScreen("InGameLoadingCanvas", CanvasOrder.Loading);
        var panel = screen.Group("Panel").Hidden();
        panel.Wallpaper();
        panel.Sunburst(0, 140, 1100, Color.White.WithAlpha(0.2f));
        // Makes one full turn in 360 / 240 = 1.5 seconds.
        panel.Icon("ball", 0, 140, 280).Rect.Add(new Spinner(degreesPerSecond: -240));
        panel.Title("Loading...", 0, -140);
        return screen.Add(new InGameLoadingCanvas(panel.SceneObject));
    }
}
