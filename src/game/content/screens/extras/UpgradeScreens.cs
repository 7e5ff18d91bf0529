/*
 * Builds one card of the upgrade panel: a button with its level, its price and a free video
 * alternative, all gathered in UpgradeButtonParts for the UpgradeButton that switches between
 * them.
 */
using Rimshot.Game.Content.Kit;
using Rimshot.Game.Progression.Upgrades;

namespace Rimshot.Game.Content.Screens.Extras;

/// <summary>The cards of the upgrade panel.</summary>
public static class UpgradeScreens
{
    private const float Width = 320;
    private const float Height = 250;

    /// <summary>
    /// The name serves as the object's name, the header and the end of the advert placement, so a
    /// card called Speed reports Upgrade_Speed. Rewording the header therefore changes the
    /// placement too.
    /// </summary>
    public static UpgradeButton Card(Rect row, string name, string icon, Color color)
    {
        var button = row.BlankButton(name, 0, 0, Width, Height, color);
        var face = button.Face;
        var header = face.Title(name, 0, 76, Theme.CaptionSize, width: Width - 40);
        face.Icon(icon, -80, -22, 124);
        var level = face.Title("", 66, 12, Theme.CaptionSize, Theme.Gold, width: 150);

        var coins = face.Group("Coins", 66, -58);
        var price = coins.Counter("coin", 0, 0, width: 150, height: 60);
        // Stands in the same place as the coins, so one of the two has to be hidden. The same goes
        // for the video and clock icons inside it.
        var video = face.Group("Video", 66, -58);
        video.Title("FREE", 32, 2, 30, width: 90);
        // Added last and over the whole button, so that it darkens everything on the face when it
        // is active.
        var cover = button.Rect.Box(0, 0, Width, Height, Theme.Ink.WithAlpha(0.25f), 44);

        var parts = new UpgradeButtonParts(
            button, cover.SceneObject, coins.SceneObject, video.SceneObject, level, header, price,
            RvAvailable: video.Icon("video", -48, 0, 68), RvNotAvailable: video.Icon("clock", -48, 0, 68));
        return button.Rect.Add(new UpgradeButton(parts, placementName: "Upgrade_" + name));
    }
}
