using Rimshot.Game.Content.Sounds;

namespace Rimshot.Tests.Game.Content.Sounds;

public class SoundBankTests
{
    private static IEnumerable<Sound> All => typeof(SoundBank).GetProperties().Select(property => property.GetValue(null)).Cast<Sound>();

    [Fact]
    public void Every_sound_is_audible_and_starts_and_ends_without_a_click()
    {
        Assert.All(All, sound =>
        {
            var samples = sound.Samples.ToArray();
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.3f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.005f);
        });
    }

    /// <summary>The device hands the mix over in blocks of its own size; a gain that jumped at a block's start would click.</summary>
    [Theory]
    [InlineData(256)]
    [InlineData(441)]
    [InlineData(1024)]
    [InlineData(4096)]
    public void A_pile_of_every_sound_twice_over_is_held_under_the_ceiling_without_a_click(int blockSize)
    {
        // Each sound comes in a few samples into a block, after the gain for that block was chosen, and the swell of the long ones
        // climbs on through many blocks.
        var mix = new float[Sound.SampleRate * 2];
        foreach (var (index, sound) in All.Concat(All).Index())
        {
            var start = index % 6 * blockSize + 3;
            var samples = sound.Samples;
            for (var i = 0; i < samples.Length && start + i < mix.Length; i++)
                mix[start + i] += samples[i] * 2;
        }

        var heard = mix.ToArray();
        var limiter = new Limiter();
        for (var start = 0; start < heard.Length; start += blockSize)
            limiter.Apply(heard.AsSpan(start, Math.Min(blockSize, heard.Length - start)));

        Assert.InRange(mix.Max(MathF.Abs), 1.5f, 100);
        Assert.InRange(heard.Max(MathF.Abs), Limiter.Ceiling * 0.99f, Limiter.Ceiling);
        var gains = Enumerable.Range(limiter.Delay, mix.Length - limiter.Delay)
            .Select(i => (Heard: heard[i], Made: mix[i - limiter.Delay]))
            .Select(pair => MathF.Abs(pair.Made) > 0.05f ? pair.Heard / pair.Made : float.NaN)
            .ToArray();
        var steps = gains.Zip(gains.Skip(1), (before, after) => MathF.Abs(after - before)).Where(float.IsFinite);
        Assert.InRange(steps.Max(), 0, 0.01f);
    }
}
