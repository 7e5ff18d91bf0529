using Rimshot.Desktop.Audio;
using Rimshot.Game.Content.Sounds;

namespace Rimshot.Tests.Desktop;

/// <summary>The mixer rendered without a device, block by block as a device takes it, and listened to for clicks.</summary>
public sealed class AudioOutputTests
{
    private const int Rate = 44100;
    private const int Block = 1024;

    /// <summary>Sounds set in after this much silence, as most do in play.</summary>
    private const double Quiet = 0.05;

    /// <summary>
    /// Balls that burst or bounce in one frame, or in frames that the device takes in one block, start on one sample; copies of one
    /// sound at nearly one pitch would then add up in step, their onset far steeper than any copy's.
    /// </summary>
    [Theory]
    [InlineData("Pop", new[] { 1.044f, 1.033f })]
    [InlineData("Pop", new[] { 0.934f, 0.943f })]
    [InlineData("Pop", new[] { 1.112f, 0.906f, 0.868f })]
    [InlineData("Click", new[] { 1.012f, 0.983f })]
    public void Copies_of_a_sound_cued_together_set_in_as_one_and_do_not_click(string name, float[] pitches)
    {
        var sound = Find(name);
        var source = new AudioSource(sound);
        var single = Render([(Quiet, new SoundCue(source, sound, 0.5f, pitches[0]))], 0.3);
        var pile = Render([.. pitches.Select(pitch => (Quiet, new SoundCue(source, sound, 0.5f, pitch)))], 0.3);
        Assert.Empty(Clicks(pile));
        // As loud as the copies together once they no longer move in step.
        Assert.InRange(Loudness(pile) / Loudness(single), Math.Sqrt(pitches.Length) * 0.98, Math.Sqrt(pitches.Length) * 1.02);
    }

    /// <summary>
    /// Sounds of different sources that set in on one sample add their onsets too, and the sharpest of them must leave room for that:
    /// the court's pop and the merge board's, and a ball bouncing as it bursts.
    /// </summary>
    [Fact]
    public void The_sharpest_sounds_set_in_together_from_different_sources_without_a_click()
    {
        var (pop, bounce) = (Find("Pop"), Find("Bounce"));
        var random = new Random(1);
        var clicking = new List<int>();
        for (var pile = 0; pile < 100; pile++)
        {
            SoundCue Cue(Sound sound, float variation) =>
                new(new AudioSource(sound), sound, 0.5f, 1 + variation * (float)(random.NextDouble() * 2 - 1));
            if (Clicks(Render([(Quiet, Cue(pop, 0.14f)), (Quiet, Cue(pop, 0.14f)), (Quiet, Cue(bounce, 0.1f))], 0.2)).Count > 0)
                clicking.Add(pile);
        }

        Assert.Empty(clicking);
    }

    [Fact]
    public void A_crowded_mix_with_sounds_cut_short_renders_without_a_click()
    {
        string[] names = ["Pop", "Bounce", "Happy", "Coin", "Whoosh", "Click", "Bonk"];
        var sources = names.ToDictionary(name => name, name => new AudioSource(Find(name)));
        var random = new Random(7);
        var cues = new List<(double At, SoundCue Cue)>();
        for (var at = Quiet; at < 20; at += random.NextDouble() * 0.06)
        {
            var source = sources[names[random.Next(names.Length)]];
            cues.Add((at, random.NextDouble() < 0.15
                ? new SoundCue(source, null)
                : new SoundCue(source, source.Sound, 0.5f, 1 + 0.12f * (float)(random.NextDouble() * 2 - 1))));
        }

        var mix = Render(cues, 21);
        Assert.Empty(Clicks(mix));
        Assert.InRange(mix.Max(MathF.Abs), 0.3f, 0.9f);
    }

    private static Sound Find(string name) =>
        typeof(SoundBank).GetProperties().Select(property => (Sound)property.GetValue(null)!).Single(sound => sound.Name == name);

    /// <summary>The left channel of a stereo mix; the cues are played before the block that starts at or after their moment.</summary>
    private static float[] Render(IReadOnlyList<(double At, SoundCue Cue)> cues, double seconds)
    {
        using var output = new AudioOutput(channels: 2, Rate);
        var left = new List<float>();
        var block = new float[2 * Block];
        var next = 0;
        for (var start = 0; start < seconds * Rate; start += Block)
        {
            for (; next < cues.Count && cues[next].At * Rate <= start; next++)
                output.Play(cues[next].Cue);
            output.Render(block);
            for (var i = 0; i < Block; i++)
                left.Add(block[2 * i]);
        }

        return [.. left];
    }

    private static double Loudness(float[] mix) => Math.Sqrt(mix.Average(sample => (double)sample * sample));

    /// <summary>Moments where the wave bends far more sharply than it does within five milliseconds around.</summary>
    private static List<double> Clicks(float[] mix)
    {
        var bends = new double[mix.Length];
        for (var i = 2; i < mix.Length; i++)
            bends[i] = Math.Abs(mix[i] - 2 * mix[i - 1] + mix[i - 2]);
        var sums = new double[mix.Length + 1];
        for (var i = 0; i < mix.Length; i++)
            sums[i + 1] = sums[i] + bends[i];
        var near = Rate / 200;
        var clicks = new List<double>();
        for (var i = 0; i < mix.Length; i++)
        {
            int low = Math.Max(0, i - near), high = Math.Min(mix.Length, i + near);
            if (bends[i] > 0.01 && bends[i] > 8 * (sums[high] - sums[low] - bends[i]) / (high - low - 1))
                clicks.Add((double)i / Rate);
        }

        return clicks;
    }
}
