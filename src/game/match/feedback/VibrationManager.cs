using Rimshot.Services.Haptics;

namespace Rimshot.Game.Match.Feedback;

/// <summary>Plays at most one haptic a frame. A scene that vibrates needs one of these, since it is what ends the frame.</summary>
public sealed class VibrationManager : Component
{
    public static void Haptic(HapticType type)
    {
        if (TryClaimFrame())
            Platform.Haptics.Play(type);
    }

    public static void TransientHaptic(float intensity, float sharpness)
    {
        if (TryClaimFrame())
            Platform.Haptics.PlayTransient(intensity, sharpness);
    }

    public static void OnHapticStateChanged(bool isOn) => Platform.Haptics.IsOn = isOn;

    public static void OnStep() => Haptic(HapticType.LightImpact);

    public static void OnHitTree() => Haptic(HapticType.RigidImpact);

    public static void OnConsumeAxe() => Haptic(HapticType.SoftImpact);

    public static void OnExchangeWood() => Haptic(HapticType.RigidImpact);

    public static void OnConsumeWood() => Haptic(HapticType.RigidImpact);

    public static void OnHitMultiplier() => Haptic(HapticType.MediumImpact);

    /// <summary>Plays even in a frame that has had its haptic, as does <see cref="LongTimer"/>.</summary>
    public void ShortTimer() => Platform.Haptics.Play(HapticType.HeavyImpact);

    public void LongTimer() => Platform.Haptics.Play(HapticType.Warning);

    protected override void OnLateFrame() => Launch.State<FrameState>().IsHapticPlayedOnThisFrame = false;

    private static bool TryClaimFrame()
    {
        var state = Launch.State<FrameState>();
        var isFree = !state.IsHapticPlayedOnThisFrame;
        state.IsHapticPlayedOnThisFrame = true;
        return isFree;
    }

    private sealed class FrameState
    {
        public bool IsHapticPlayedOnThisFrame { get; set; }
    }
}
