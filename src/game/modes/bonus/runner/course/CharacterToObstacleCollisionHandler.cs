using Rimshot.Game.Modes.Bonus.Runner.Finish;
using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes.Bonus.Runner.Course;

/// <summary>Makes the racer on its object reel from an obstacle. One that was holding its ball can do nothing until it recovers.</summary>
public sealed class CharacterToObstacleCollisionHandler(bool useVibration) : Component, ICollisionListener
{
    private const int FlashLoops = 6;

    private PlayerController Racer => field ??= Require<PlayerController>();

    public void OnCollisionBegan(Collision collision)
    {
        if (collision.Collider.SceneObject.Tag != Tags.Obstacle)
            return;
        var hadBall = Racer.IsBallWithPlayer;
        Racer.DropBallFromHand();
        if (useVibration)
            VibrationManager.Haptic(HapticType.MediumImpact);
        if (hadBall)
            Racer.SetActive(false);
        Require<PlayerHitFeedback>().OnHit(FlashLoops, isTimeScaleIndependent: false, Recover);
    }

    private void Recover()
    {
        if (Get<CharacterFinishPassingHandler>() is not { IsRacingCompleted: true })
            Racer.SetActive(true);
    }
}
