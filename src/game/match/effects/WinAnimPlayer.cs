namespace Rimshot.Game.Match.Effects;

/// <summary>The bursts that go off when the player wins a level.</summary>
public sealed class WinAnimPlayer(IReadOnlyList<ParticleSystem> threeSources) : Component
{
    public void Play()
    {
        foreach (var source in threeSources)
            source.Play();
    }

    public void Stop()
    {
        foreach (var source in threeSources)
            source.Stop();
    }
}
