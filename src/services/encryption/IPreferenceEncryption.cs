namespace Rimshot.Services.Encryption;

/// <summary>The facility that could encrypt preferences. The game configures it and stores everything plain.</summary>
public interface IPreferenceEncryption
{
    const int KeyLength = 32;

    void SetCustomKey(ReadOnlySpan<byte> key);
}
