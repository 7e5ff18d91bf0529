using Rimshot.Game.Content.Sounds;

namespace Rimshot.Tests.Game.Content.Sounds;

public class SoundBankTests
{
    [Fact]
    public void Every_sound_is_audible_and_starts_and_ends_without_a_click()
    {
        var sounds = typeof(SoundBank).GetProperties().Select(property => property.GetValue(null)).Cast<Sound>();

        Assert.All(sounds, sound =>
        {
            var samples = sound.Samples.ToArray();
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.3f);
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.005f);
        });
    }
}
