namespace Rimshot.Game.Content.Sounds;

/// <summary>A sine with one overtone, which fades sooner than the note does, as on anything struck.</summary>
public sealed record Tone(float Hertz, float Seconds, float Gain = 1, float Start = 0) : Voice(Start, Seconds, Gain)
{
    /// <summary>The frequency that the note slides to.</summary>
    public float EndHertz { get; init; } = Hertz;

    /// <summary>Whole ratios sound like wood or reeds, others like metal.</summary>
    public (float Ratio, float Gain) Overtone { get; init; } = (2, 0.2f);

    protected override void Render(Span<float> samples)
    {
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            phase += Math.Tau * Glide(Hertz, EndHertz, progress) / Sound.SampleRate;
            var wave = Math.Sin(phase) + Math.Sin(phase * Overtone.Ratio) * Overtone.Gain * MathF.Exp(-4 * progress);
            samples[i] += (float)wave * Loudness(progress);
        }
    }
}
