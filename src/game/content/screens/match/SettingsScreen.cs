using Rimshot.Game.Content.Kit;
using Rimshot.Game.Match.Settings;

namespace Rimshot.Game.Content.Screens.Match;

/// <summary>The settings popup's card, and the button that opens it.</summary>
public static class SettingsScreen
{
    /// <summary>The popup, switched off, on a dormant canvas of its own.</summary>
    public static SettingsPopup Create()
    {
        var frame = new PopupFrame("SettingsPopup", CanvasOrder.Dialog);

        // Play stands still behind it, and a drag on it must not throw when play comes back.
        frame.Root.Require<Canvas>().KeepsItsPresses = true;
        var card = frame.Card("SETTINGS", 960, Theme.Player);
        var toggles = card.Group("Toggles", 0, 170, 780, 380);
        frame.Add(new PopIn(frame.Content.Transform));
        return frame.Add(new SettingsPopup(
            closeButton: card.CloseButton(),
            rateUsButton: card.Button("RATE US", 0, -160, Theme.Accent, "star"),
            privacyButton: card.Link("Privacy", 0, -340),
            toggles.Transform,
            sfxToggle: Row(toggles, "Sound", "sound", 95),
            hapticToggle: Row(toggles, "Vibration", "vibration", -95)));
    }

    /// <summary>The gear in the top right corner. It lies over the main menu, which would otherwise take the press for a start.</summary>
    public static SceneObject OpenButton(SettingsPopup popup)
    {
        var canvas = Canvas.OnScreen("SettingsButton", CanvasOrder.Menu + 1);
        canvas.IconButton("Settings", "gear", Theme.Right - 92, Theme.Top - 92).Clicked += popup.Show;
        return canvas.SceneObject;
    }

    private static Toggle Row(Rect parent, string name, string icon, float y)
    {
        var row = parent.Well(0, y, parent.Width, 164);
        row.Text(name, -210, 0, Theme.HeadingSize, width: 340).FromLeft();
        var toggle = row.Toggle(name, 255, -2);
        toggle.Rect.Add(new ToggleButtonViewChanger(
            onImage: row.Icon(icon, -295, 0, 112),
            offImage: row.Icon(icon, -295, 0, 112).Tinted(Theme.Lilac.WithAlpha(0.45f))));
        return toggle;
    }

    /// <summary>The popup only switches itself on, so its entrance is made here.</summary>
    private sealed class PopIn(Transform content) : Component
    {
        protected override void OnEnable()
        {
            content.KillTweens();
            content.LocalScale = new Vector3(0.6f);
            content.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        }
    }
}
