namespace Rimshot.Game.Content.Sounds;

/// <summary>Noise in a band that slides between two frequencies: a slap, a swish or a pop.</summary>
public sealed record Hiss(float Hertz, float EndHertz, float Seconds, float Gain = 1, float Start = 0) : Voice(Start, Seconds, Gain)
{
    protected override void Render(Span<float> samples)
    {
        var noise = new Random(samples.Length);
        var (low, band) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var tuning = 2 * MathF.Sin(MathF.PI * Glide(Hertz, EndHertz, progress) / Sound.SampleRate);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.8f * band);
            samples[i] += band * Loudness(progress);
        }
    }
}
