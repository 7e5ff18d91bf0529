using Rimshot.Game.Modes.Bonus.Balloons;
using Rimshot.Services.Haptics;

namespace Rimshot.Game.Modes.Bonus.Knives;

/// <summary>Gives each kind of a knife's hits its own sound and haptic. Only the clash of two knives is heard behind a popup.</summary>
/// <param name="playKnifeToKnifeHit">Both knives of a clash hear of it, so this is for one of them.</param>
public sealed class KnifeHitSoundAndVibrationHandler(bool playKnifeToKnifeHit) : Component, ICollisionListener
{
    private const float SilentSpeed = 0.5f;

    private static SoundManager Sounds => SoundManager.Required;

    public void OnCollisionBegan(Collision collision)
    {
        if (playKnifeToKnifeHit && collision.Collider.SceneObject.Layer is Layers.Ball or Layers.GhostBall)
            Play(Sounds.PlayKnifeToKnifeHit, HapticType.MediumImpact);
    }

    protected override void OnCreate()
    {
        var ball = Require<BallController>();
        Require<KnifeStacking>().KnifeStackEvent += () => PlayUnlessCovered(Sounds.PlayKnifeWallHit, HapticType.MediumImpact);
        Require<BallToBalloonHitDetector>().BalloonCollidedEvent +=
            _ => PlayUnlessCovered(Sounds.PlayKnifeBalloonHit, HapticType.SoftImpact);
        ball.HitEvent += isCharacter =>
        {
            if (isCharacter && ball.Velocity.Length() > SilentSpeed)
                PlayUnlessCovered(Sounds.PlayCharacterHit, HapticType.SoftImpact);
        };
    }

    private static void PlayUnlessCovered(Action sound, HapticType haptic)
    {
        if (!GameManager.Required.IsPopupShown)
            Play(sound, haptic);
    }

    private static void Play(Action sound, HapticType haptic)
    {
        sound();
        VibrationManager.Haptic(haptic);
    }
}
