/*
 * Samples Noise.At a hundredth apart from -50 to just under 50, checking its average, its spread
 * and its largest jump between neighbours.
 */
namespace Rimshot.Tests.Engine.Animation;

public class NoiseTests
{
    [Fact]
    public void Noise_wanders_smoothly_about_a_half()
    {
        var values = Enumerable.Range(-5000, 10000).Select(i => Noise.At(0.4f, i / 100f)).ToArray();

        Assert.Equal(0.5f, values.Average(), 0.05f);
        Assert.True(values.Max() - values.Min() > 0.5f);
        Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.02f);
    }
}
