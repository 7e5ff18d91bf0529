namespace Rimshot.Game.Match.Ball;

/// <summary>Sounds the bounces of the ball on its object, except gentle ones and those behind the screens that end a level.</summary>
public sealed class BallHitSoundHandler : Component
{
    private const float SilentSpeed = 0.5f;

    private BallController BallController => field ??= Require<BallController>();

    protected override void OnCreate() => BallController.HitEvent += OnHit;

    private void OnHit(bool isCharacter)
    {
        if (GameManager.Required.IsPopupShown || BallController.Velocity.Length() <= SilentSpeed)
            return;
        if (isCharacter)
            SoundManager.Required.PlayCharacterHit();
        else
            SoundManager.Required.PlayWallHit();
    }
}
