namespace Rimshot.Game.Match.Ball;

/// <summary>Greets a basket by the ball on its object, as a rule with <see cref="PlayHappySound"/> or <see cref="PlaySadSound"/>.</summary>
public sealed class BallPassThroughBasketAudioHandler(Action soundPlayCallback) : Component
{
    public static void PlayHappySound() => SoundManager.Required.PlayHappy();

    public static void PlaySadSound() => SoundManager.Required.PlaySad();

    protected override void OnCreate() => Require<BallController>().PassedThroughBasketEvent += soundPlayCallback;
}
