namespace Rimshot.Services.Haptics;

public enum HapticType
{
    Success,
    Warning,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    /// <summary>While off, nothing plays.</summary>
    bool IsOn { get; set; }

    void Play(HapticType type);

    /// <summary>One short tap; both values run from 0 to 1.</summary>
    void PlayTransient(float intensity, float sharpness);
}
