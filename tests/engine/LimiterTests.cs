/*
 * Sends a loud wave, silence and a quiet wave through one limiter, whose state carries over from
 * call to call.
 */
namespace Rimshot.Tests.Engine;

public sealed class LimiterTests
{
    [Fact]
    public void A_pile_of_sounds_is_turned_down_in_one_piece_and_what_follows_is_left_alone_only_later()
    {
        var limiter = new Limiter();
        var loud = Wave(peak: 6);
        limiter.Apply(loud);
        Assert.Equal(Limiter.Ceiling, loud.Max(MathF.Abs), tolerance: 0.001f);
        // Clipping would flatten the wave and hold far more samples near the ceiling than scaling
        // does.
        Assert.InRange(loud.Count(sample => MathF.Abs(sample) > 0.99f * Limiter.Ceiling), 1, loud.Length / 8);

        limiter.Apply(new float[Sound.SampleRate]);
        var quiet = Wave(peak: 0.5f);
        limiter.Apply(quiet);
        // The output is the input, Delay samples late.
        Assert.Equal([.. new float[limiter.Delay], .. Wave(peak: 0.5f)[..^limiter.Delay]], quiet);
    }

    private static float[] Wave(float peak) => [.. Enumerable.Range(0, 2048).Select(i => peak * MathF.Sin(i / 20f))];
}
