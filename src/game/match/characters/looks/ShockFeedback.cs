namespace Rimshot.Game.Match.Characters.Looks;

/// <summary>A character's crackle after it has touched a no-player zone. The character carries it, so that a touch builds nothing.</summary>
public sealed class ShockFeedback(ParticleSystem zap) : Component
{
    public void Play() => zap.Play();
}
