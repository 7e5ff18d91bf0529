namespace Rimshot.Engine.Audio;

/// <summary>A mono recording. Its samples are made when first asked for, so a game that plays silently never pays for them.</summary>
public sealed class Sound(string name, float seconds, Action<float[]> record)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(seconds * SampleRate)];
        record(samples);
        return samples;
    });

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>The wave, from -1 to 1. Safe to read from any thread.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;
}
