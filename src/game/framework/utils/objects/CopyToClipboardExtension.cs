namespace Rimshot.Game.Framework.Utils.Objects;

/// <summary>Puts text on the device's clipboard.</summary>
public static class CopyToClipboardExtension
{
    public static void CopyToClipboard(this string text) => Launch.Current.Device.Clipboard = text;
}
