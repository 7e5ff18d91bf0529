/*
 * Starts every particle system it was given, in list order, within the one call.
 */
namespace Rimshot.Game.Match.Effects;

/// <summary>Confetti cannons that fire together.</summary>
public sealed class SideConfettiParticles(IReadOnlyList<ParticleSystem> particles) : Component
{
    public void Play()
    {
        foreach (var cannon in particles)
            cannon.Play();
    }
}
