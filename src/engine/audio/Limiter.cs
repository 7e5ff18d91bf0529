namespace Rimshot.Engine.Audio;

/// <summary>Turns a mix down for as long as it would clip, and slowly up again. A quiet mix passes untouched.</summary>
public sealed class Limiter
{
    public const float Ceiling = 0.9f;

    private const float RecoveryPerSample = 1f / Sound.SampleRate;

    private float _gain = 1;

    /// <summary>Takes the mix one block after another, and changes each in place.</summary>
    public void Apply(Span<float> block)
    {
        // The gain slides to its new value, since a jump would click, and arrives before the first sample that needs it.
        var (peak, slide) = (0f, block.Length);
        for (var i = block.Length - 1; i >= 0; i--)
        {
            peak = MathF.Max(peak, MathF.Abs(block[i]));
            if (MathF.Abs(block[i]) * _gain > Ceiling)
                slide = i;
        }

        var goal = MathF.Min(_gain + RecoveryPerSample * block.Length, Ceiling / MathF.Max(peak, Ceiling));
        for (var i = 0; i < block.Length; i++)
            block[i] *= i < slide ? float.Lerp(_gain, goal, (float)i / slide) : goal;
        _gain = goal;
    }
}
