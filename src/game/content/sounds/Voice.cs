namespace Rimshot.Game.Content.Sounds;

/// <summary>One layer of a synthesised sound. It swells over <see cref="Attack"/> seconds and dies away to nothing at its end.</summary>
public abstract record Voice(float Start, float Seconds, float Gain)
{
    public float Attack { get; init; } = 0.003f;

    public void MixInto(Span<float> samples)
    {
        var part = samples[(int)(Start * Sound.SampleRate)..];
        Render(part[..Math.Min(part.Length, (int)(Seconds * Sound.SampleRate))]);
    }

    protected abstract void Render(Span<float> samples);

    protected float Loudness(float progress) =>
        Gain * MathF.Min(progress * Seconds / Attack, 1) * MathF.Exp(-3.5f * progress) * (1 - progress * progress);

    /// <summary>A slide between two frequencies that sounds even to the ear.</summary>
    protected static float Glide(float fromHertz, float toHertz, float progress) => fromHertz * MathF.Pow(toHertz / fromHertz, progress);
}
