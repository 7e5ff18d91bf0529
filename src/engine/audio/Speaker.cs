namespace Rimshot.Engine.Audio;

/// <summary>The cues that the game has sent and nobody has played yet. The window takes them after each frame; so can a test.</summary>
public sealed class Speaker
{
    private const int Backlog = 64;

    private readonly Queue<SoundCue> _cues = new(Backlog);

    public static Speaker Current => Launch.State<Speaker>();

    public bool TryTake(out SoundCue cue) => _cues.TryDequeue(out cue);

    internal void Send(SoundCue cue)
    {
        // Without a window nobody listens.
        if (_cues.Count == Backlog)
            _cues.Dequeue();
        _cues.Enqueue(cue);
    }
}
