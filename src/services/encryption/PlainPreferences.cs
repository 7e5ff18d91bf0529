/*
 * Checks the key's length and keeps the key for reading back; a wrong length throws and leaves the
 * earlier Key in place.
 */
namespace Rimshot.Services.Encryption;

/// <summary>Takes its key and encrypts nothing.</summary>
public sealed class PlainPreferences : IPreferenceEncryption
{
    public ReadOnlyMemory<byte> Key { get; private set; }

    public void SetCustomKey(ReadOnlySpan<byte> key)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(key.Length, IPreferenceEncryption.KeyLength);
        Key = key.ToArray();
    }
}
