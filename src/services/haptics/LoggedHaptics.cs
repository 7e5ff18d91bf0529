namespace Rimshot.Services.Haptics;

/// <summary>A desktop cannot vibrate, so each haptic becomes a line of the log.</summary>
public sealed class LoggedHaptics : IHaptics
{
    private static readonly string[] Lines = [.. Enum.GetNames<HapticType>().Select(name => $"Haptic: {name}")];

    public bool IsOn { get; set; } = true;

    public void Play(HapticType type)
    {
        if (IsOn)
            Log.Info(Lines[(int)type]);
    }

    public void PlayTransient(float intensity, float sharpness)
    {
        if (IsOn)
            Log.Info(FormattableString.Invariant($"Haptic: Transient {intensity} {sharpness}"));
    }
}
