using System.Text;

namespace Rimshot.Game.Framework.Startup;

/// <summary>Hands the preference-encryption facility its key as the program loads. The game itself stores every preference plain.</summary>
public static class GameEncryptionKeyInitializer
{
    public static void Initialize() => Platform.Encryption.SetCustomKey(Encoding.UTF8.GetBytes(Platform.Settings.PreferenceKey));
}
