using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes.Bonus.Runner.Course;

/// <summary>Lets the player feel its object land on a directed trampoline.</summary>
public sealed class BatutHitVibrationHandler : Component
{
    protected override void OnCreate() => Require<TriggerEventHandler>().TriggerEnterEvent += other =>
    {
        if (other.SceneObject.Tag == Tags.DirectedBatut)
            VibrationManager.Haptic(HapticType.SoftImpact);
    };
}
