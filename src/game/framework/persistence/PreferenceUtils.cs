using TarvGames.Tools.Extensions;

namespace TarvGames.Tools;

/// <summary>Moves a stored count that has outgrown an integer.</summary>
public static class PreferenceUtils
{
    /// <summary>Stores the integer under the new key as text, without flushing. A stored -1 counts as absent.</summary>
    public static void ConvertIntToDoubleString(string oldKey, string newKey)
    {
        var value = Preferences.GetInt(oldKey, -1);
        if (value == -1)
            return;
        Preferences.Remove(oldKey);
        Preferences.SetText(newKey, NumberUtils.DToStr(value));
    }
}
