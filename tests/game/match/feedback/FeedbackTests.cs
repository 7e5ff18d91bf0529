/*
 * Checks the feedback a player hears and feels: sound cues, haptics and the camera-style shake of
 * a transform. Each test runs its own sandbox and reads the outcome from the speaker's queue, the
 * log or the transform.
 */
using Rimshot.Game.Content.Sounds;
using Rimshot.Services.Haptics;

namespace Rimshot.Tests.Game.Match.Feedback;

public class FeedbackTests
{
    [Fact]
    public void The_happy_jingle_cuts_off_only_what_was_played_last()
    {
        using var game = new Sandbox(scene => scene.Add(SoundRig.Create()));
        var sounds = SoundManager.Required;

        // The suspense sound starts first and has to survive the jingle, which stops only the
        // latest bounce.
        sounds.PlayDramaticSound();
        sounds.PlayWallHit();
        sounds.PlayWallHit();
        sounds.PlayHappy();
        Assert.Equal(["Suspense", "Bounce", "Bounce", "stop Bounce", "Happy"], Heard());

        // Muting stops the sounds that still play, and the sad one asked for afterwards leaves no
        // cue.
        sounds.Mute(isSoundOn: false);
        sounds.PlaySad();
        Assert.Equal(["stop Happy", "stop Suspense"], Heard());
    }

    [Fact]
    public void A_frame_has_one_haptic_apart_from_the_timers()
    {
        using var game = new Sandbox();
        var vibration = game.Add(new VibrationManager());

        VibrationManager.Haptic(HapticType.Success);
        // This impact and the transient after it are dropped, because the frame has already had
        // its haptic; the timer's still gets through. The step opens a new frame for the last one.
        VibrationManager.Haptic(HapticType.SoftImpact);
        VibrationManager.TransientHaptic(1, 1);
        vibration.ShortTimer();
        game.Step();
        VibrationManager.OnStep();

        Assert.Equal(["Haptic: Success", "Haptic: HeavyImpact", "Haptic: LightImpact"], game.Logs.Select(entry => entry.Text));
    }

    [Fact]
    public void A_shake_stays_within_its_limits_and_ends_at_rest()
    {
        using var game = new Sandbox();
        var rest = new Vector3(1, 2, 3);
        var shaker = game.Add(new ShakeableTransform(), rest);
        for (var i = 0; i < 3; i++)
            shaker.AddMiddleTrauma();

        var farthest = 0f;
        for (var frame = 0; frame < 42; frame++)
        {
            game.Step();
            farthest = MathF.Max(farthest, Vector3.Distance(rest, shaker.Transform.LocalPosition));
        }

        // The lower bound proves that it moved at all. The comparison with the rest pose is exact,
        // so the shaker has to restore it rather than just come close.
        Assert.InRange(farthest, 0.05f, 0.87f);
        Assert.Equal((rest, Quaternion.Identity), (shaker.Transform.LocalPosition, shaker.Transform.LocalRotation));
    }

    /// <summary>
    /// Reading takes the cues off the queue, so each call yields only what came since the last. A
    /// cue without a sound is a stop and is named after its source.
    /// </summary>
    private static IEnumerable<string> Heard()
    {
        while (Speaker.Current.TryTake(out var cue))
            yield return cue.Sound?.Name ?? $"stop {cue.Source.Sound.Name}";
    }
}
