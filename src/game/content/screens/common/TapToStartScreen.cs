using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Menu;

namespace Rimshot.Game.Content.Screens.Common;

/// <summary>The invitation that stands in front of a mini level. The whole screen takes the press.</summary>
public static class TapToStartScreen
{
    /// <param name="goal">One line on what to do, shown under <paramref name="title"/>.</param>
    public static TapToStartPanel Create(string? title = null, string? goal = null)
    {
        var popup = new PopupFrame("TapToStartPanel", CanvasOrder.Menu, isDimmed: false);
        var press = popup.Content.TapArea("StartMiniLevel").Rect.Add(new PointerDownHandler());
        if (goal is not null)
            popup.Content.Box(0, 396, 900, 130, Theme.Plate, 44).Rect.Title(goal, 0, -16, Theme.BodySize, width: 840);
        if (title is not null)
            popup.Content.Ribbon(title, 0, 510, Theme.Accent);
        popup.Content.Title("TAP TO START", 0, Theme.Bottom + 168, 84).Pulsing();
        return popup.Add(new TapToStartPanel(press));
    }
}
