using Rimshot.Services.Haptics;

namespace Rimshot.Game.Match.Ball;

/// <summary>Lets the player feel the bounces and baskets of the ball on its object.</summary>
public sealed class BallHitVibrationHandler : Component
{
    protected override void OnCreate()
    {
        var ballController = Require<BallController>();
        ballController.HitEvent += OnHit;
        ballController.PassedThroughBasketEvent += () => VibrationManager.Haptic(HapticType.Success);
    }

    private static void OnHit(bool isCharacter)
    {
        if (!GameManager.Required.IsPopupShown)
            VibrationManager.Haptic(isCharacter ? HapticType.SoftImpact : HapticType.MediumImpact);
    }
}
